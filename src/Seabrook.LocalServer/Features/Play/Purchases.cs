namespace Seabrook.LocalServer;

/// <summary>What each store product adds to an account: the same as the screen that sells it grants on the device.</summary>
internal static class Purchases
{
    private static readonly Reward[] StarterPack = [Jewels(PopUpStaterPack.Jewels), .. PopUpStaterPack.Items];
    private static readonly Reward[] SeasonalPack = [Jewels(PopUpBlackFriday.Jewels), .. PopUpBlackFriday.Items];

    /// <summary>False for a product that is unknown, or that this account cannot buy now.</summary>
    public static bool Credit(Visit visit, StoreProduct product)
    {
        if (Sell(visit, product.Id) is not { } goods)
            return false;

        visit.Grant(goods);
        visit.Account.PayCount++;
        visit.Account.Payments.Add(product.LocalizedPrice);
        return true;
    }

    /// <summary>The special offer can be bought once a round.</summary>
    public static int SpecialOfferSecondsLeft(Visit visit)
    {
        var round = visit.RoundOf(LiveEvent.SpecialOffer);
        return visit.Account.Enter(LiveEvent.SpecialOffer, round) is { Taken.Count: 0 } ? round.SecondsLeft : 0;
    }

    public static Reward Jewels(int count) => new(EnumRewardItem.Jewel, count);

    private static IReadOnlyList<Reward>? Sell(Visit visit, string productId)
    {
        var shop = visit.Tables.Shop;
        if (IdOf<EnumProductList>(productId) is { } jewelsId)
            return shop.GetCashShopInfo((int)jewelsId) is { } jewels ? [Jewels(jewels.cash)] : null;
        if (IdOf<EnumPackageBundleProductList>(productId) is { } packageId)
            return shop.GetPackageShopInfo((int)packageId) is { } package ? [Jewels(package.cash), .. package.Rewards] : null;
        if (IdOf<EnumPackageSPOProductList>(productId) is { } offerId)
            return shop.GetPackageSPOShopInfo((int)offerId) is { } offer ? SellSpecialOffer(visit.Account, offer) : null;

        return IdOf<EnumPackageProductList>(productId) switch
        {
            EnumPackageProductList.qz_starter_pack => SellStarterPack(visit.Account),
            EnumPackageProductList.qz_special_599 => IsSeasonOn(visit) ? SeasonalPack : null,
            { } piggyBank => PiggyBankRoutes.Sell(visit, piggyBank),
            null => SaleRoutes.Sell(visit, productId),
        };
    }

    /// <summary>The seasonal pack is for sale in its season only, from the level that the game offers it at.</summary>
    private static bool IsSeasonOn(Visit visit) =>
        visit.RoundOf(LiveEvent.SeasonalOffer).IsRunning
        && visit.Account.Level >= visit.Tables.Options.GetValueOrDefault(GameOptionId.Black_Friday_Start_Level);

    private static Reward[] SellSpecialOffer(Account account, PackageSPOShopInfo offer)
    {
        account.ProgressIn(LiveEvent.SpecialOffer).Taken.Add(offer.pid);

        // The game counts a special offer as two purchases.
        account.PayCount++;
        return [Jewels(offer.cash), .. offer.Rewards];
    }

    private static Reward[]? SellStarterPack(Account account)
    {
        if (account.HasStarterPack)
            return null;

        account.HasStarterPack = true;
        return StarterPack;
    }

    private static TProduct? IdOf<TProduct>(string productId) where TProduct : struct, Enum =>
        Enum.IsDefined(typeof(TProduct), productId) ? Enum.Parse<TProduct>(productId) : null;
}

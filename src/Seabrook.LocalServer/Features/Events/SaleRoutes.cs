namespace Seabrook.LocalServer;

/// <summary>The sale: a free gift, two paid offers, and a bonus for taking all three.</summary>
/// <remarks>
/// Purchases count towards the round that the device was told of, so a store sheet that outlives the sale still sells; the free gift
/// is paid only while that round is on, or has only just ended.
/// </remarks>
internal static class SaleRoutes
{
    private static readonly Reward Bonus = new(EnumRewardItem.Gold, PopupSale.BonusCoins);

    public static void Map(Router routes)
    {
        routes.Message<Net_SaleFree>(Net_SaleFree.Path, (visit, _) => GiveFreeGift(visit));
        routes.Message<Net_SaleExtra>(Net_SaleExtra.Path, (visit, _) => GiveBonus(visit));
    }

    public static SaleSpec? Offer(Visit visit)
    {
        var round = visit.RoundOf(LiveEvent.Sale);
        if (!round.IsRunning || visit.Account.Enter(LiveEvent.Sale, round) is not { } progress)
            return null;

        var sale = visit.Tables.Sale;
        return new SaleSpec
        {
            remain_time = round.SecondsLeft,
            expose_list = sale.expose_list,
            purchase_list = [.. progress.Taken.Select(id => new PurchaseList { pay_id = id })],
            expose_playcount = sale.expose_playcount,
            title_url = PictureRoutes.AddressOf(visit.ServerOrigin, "sale_title"),
            bg_url = PictureRoutes.AddressOf(visit.ServerOrigin, "sale_card"),
            icon_url = PictureRoutes.AddressOf(visit.ServerOrigin, "sale_icon"),
            illust_url = PictureRoutes.AddressOf(visit.ServerOrigin, "sale_backdrop"),
            tag_url = PictureRoutes.AddressOf(visit.ServerOrigin, "sale_tag"),
            unlock_level = sale.unlock_level,
        };
    }

    /// <summary>The goods of a paid offer; none if there is no such offer or it has been taken.</summary>
    public static IReadOnlyList<Reward>? Sell(Visit visit, string productId) =>
        visit.Tables.Sale.expose_list.Skip(1).FirstOrDefault(offer => offer.ProductId == productId) is { } offer
        && TryTake(visit.Account, offer)
            ? [Purchases.Jewels(offer.cash), .. offer.Rewards]
            : null;

    /// <summary>Pays the bonus if all the offers have been taken and it has not been paid yet.</summary>
    public static bool TryPayBonus(Visit visit)
    {
        var progress = visit.Account.ProgressIn(LiveEvent.Sale);
        if (progress.Count > 0 || progress.Taken.Count < visit.Tables.Sale.expose_list.Count)
            return false;

        progress.Count++;
        visit.Grant(Bonus);
        return true;
    }

    private static bool TryTake(Account account, ExposeList offer)
    {
        var progress = account.ProgressIn(LiveEvent.Sale);
        if (progress.Round is null || progress.Taken.Contains(offer.pid))
            return false;

        progress.Taken.Add(offer.pid);
        return true;
    }

    /// <summary>Pays the free gift once a round, while the round is on, from the level that the sale opens at.</summary>
    private static NetSaleFreeGet GiveFreeGift(Visit visit)
    {
        var (sale, account) = (visit.Tables.Sale, visit.Account);
        var gift = sale.expose_list[0];
        var isDue = account.Level >= sale.unlock_level && visit.IsStillOn(LiveEvent.Sale) && TryTake(account, gift);
        if (isDue)
            visit.Grant(gift.Rewards);

        return new() { result = true, data = { success = isDue } };
    }

    private static NetSaleExtraGet GiveBonus(Visit visit) => TryPayBonus(visit)
        ? new() { result = true, data = { rewardInfo = new() { reward_id = (int)Bonus.Id, reward_cnt = Bonus.Count } } }
        : new() { result = false };
}

/*
 * Takes one item off the account for a use, sells item bundles for jewels, and charges jewels for
 * a Move5 or a Buy5Life. Each handler refuses by throwing before it changes the account, so a
 * refused request costs nothing. The request only names what is wanted: prices come from the shop
 * table, the move prices or a constant.
 */
namespace Seabrook.LocalServer;

/// <summary>Using items and spending jewels. A use stops at zero, but nothing is sold for more jewels than the account holds.</summary>
internal static class ItemRoutes
{
    public static void Map(Router routes)
    {
        routes.MustSend<Net_IngameItemUse>(Net_IngameItemUse.Path, Use);
        routes.MustSend<Net_IngameItemPurchase>(Net_IngameItemPurchase.Path, Buy);
        routes.MustSend<Net_UseJewel>(Net_UseJewel.Path, SpendJewels);
    }

    private static Net_ResultBase Use(Visit visit, Net_IngameItemUse request)
    {
        RefusalException.ThrowUnless(ItemIds.HardItems.Contains(request.iid), "There is no such item.");
        visit.Account.AddItem(request.iid, -1);
        return new();
    }

    private static Net_IngameItemPurchaseResult Buy(Visit visit, Net_IngameItemPurchase request)
    {
        var account = visit.Account;
        // An unknown item and an unknown bundle end in the same refusal, as the null passes
        // through.
        var (count, price) = visit.Tables.Shop.GetShopItemInfo(request.iid)?.GetBundle(request.bundle_id)
            ?? throw RefusalException.NotFound("bundle");

        RefusalException.ThrowUnlessAffordable(account, account.Jewels, price, "jewels");
        account.Jewels -= price;
        // AddItem credits the bundle here, while the answer is being built, and supplies the count
        // it reports.
        return new() { data = { remain_cash = account.Jewels, remain_item = account.AddItem(request.iid, count) } };
    }

    private static Net_UseJewelResult SpendJewels(Visit visit, Net_UseJewel request)
    {
        var price = PriceOf(visit.Tables, request) ?? throw RefusalException.NotFound("price");
        RefusalException.ThrowUnlessAffordable(visit.Account, visit.Account.Jewels, price, "jewels");
        visit.Account.Jewels -= price;
        return new() { remain_cash = visit.Account.Jewels };
    }

    /// <summary>
    /// Phases count from 1: phase 1 reads index 0, while phase 0 or one past the table gives null,
    /// which SpendJewels refuses.
    /// </summary>
    private static int? PriceOf(GameTables tables, Net_UseJewel request) => (Enum_JewelUseType)request.type switch
    {
        Enum_JewelUseType.Move5 => tables.MovePrices.ElementAtOrDefault(request.phase - 1)?.price,
        Enum_JewelUseType.Buy5Life => DefineValues.MAX_LIFE_PRICE,
        _ => null,
    };
}

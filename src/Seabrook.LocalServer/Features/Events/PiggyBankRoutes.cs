namespace Seabrook.LocalServer;

/// <summary>The piggy bank, which fills with every win. Buying one brings the next, and the last comes again and again.</summary>
internal static class PiggyBankRoutes
{
    public static void Map(Router routes) => routes.Message<Net_PiggyBank>(Net_PiggyBank.Path, (visit, _) => Describe(visit));

    /// <summary>Call it after the player's level has moved on: the game shows the pig for the win that unlocks it.</summary>
    public static void CountWin(Visit visit)
    {
        var pig = CurrentPig(visit);
        if (IsUnlocked(visit))
            visit.Account.PiggyBankJewels = Math.Min(visit.Account.PiggyBankJewels + pig.piggyEachCoin, pig.piggyNeedCoin);
    }

    /// <summary>The jewels in the pig; none unless the product is the player's pig and that is full.</summary>
    public static IReadOnlyList<Reward>? Sell(Visit visit, EnumPackageProductList product)
    {
        var (account, pig) = (visit.Account, CurrentPig(visit));
        if ((int)product != pig.pid || account.PiggyBankJewels < pig.piggyNeedCoin)
            return null;

        account.PiggyBanksBought++;
        account.PiggyBankJewels = 0;
        return [Purchases.Jewels(pig.piggyNeedCoin)];
    }

    private static bool IsUnlocked(Visit visit) =>
        visit.Tables.Options[GameOptionId.Piggy_on] != 0 && visit.Account.Level >= visit.Tables.Options[GameOptionId.Piggy_start_level];

    private static PiggyBankData CurrentPig(Visit visit) =>
        visit.Tables.PiggyBanks[Math.Min(visit.Account.PiggyBanksBought, visit.Tables.PiggyBanks.Count - 1)];

    private static Net_PiggyBankResult Describe(Visit visit)
    {
        var pig = CurrentPig(visit);
        return new()
        {
            data =
            {
                code = IsUnlocked(visit) ? EventCodes.Success : EventCodes.NotRunning,
                pid = pig.pid,
                piggyNum = pig.piggyNum,
                piggyEachCoin = pig.piggyEachCoin,
                piggyNeedCoin = pig.piggyNeedCoin,
                piggySavedCoin = visit.Account.PiggyBankJewels,
                piggyDiscountRate = pig.piggyDiscountRate,
            },
        };
    }
}

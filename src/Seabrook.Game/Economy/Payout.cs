namespace Seabrook.Game.Economy;

/// <summary>Pays coins or jewels into the purse, reports them under their source's name, and shows them on the top bar.</summary>
public static class Payout
{
    public static void Coins(string source, int coins)
    {
        DataManager.MyInfo.EarnCoin(coins);
        Report(EnumSlotPayType.Coin, source, coins);
        UILobbyMain.UpdateTopUIInfo();
        Sounds.Play(DefineValues.SFX_COIN_COLLECT);
    }

    public static void Jewels(string source, int jewels)
    {
        DataManager.MyInfo.EarnCash(jewels);
        Report(EnumSlotPayType.Jewel, source, jewels);
        UILobbyMain.PlayJewelObtainEffect(jewels);
    }

    /// <summary>The report alone, for a screen that grants and shows in an order of its own.</summary>
    public static void Report(EnumSlotPayType currency, string source, int amount) =>
        VexlorAnalyticsManagerWrapper.Instance.LogCurrencyEarned(currency, source, amount, DataManager.UserInfo.GetCurrentGameLevel());
}

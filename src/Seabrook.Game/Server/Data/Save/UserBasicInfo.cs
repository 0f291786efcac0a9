using System.Globalization;

namespace Seabrook.Game.Server;

/// <summary>The player's account, level and purse.</summary>
public class UserBasicInfo
{
    public string tb_uid = "";

    /// <summary>The level to play next; one more than the last level once that is cleared.</summary>
    public int current_game_level;

    public int coin;

    /// <summary>The player's jewels.</summary>
    public int cash;

    public string avgPayPrice = "0.00";

    /// <summary>Seconds left of the special offer, as of the login answer.</summary>
    public int spoRemainTime;

    /// <summary>The latest gain, kept for the lobby's coin effect.</summary>
    public int LastEarnCoin { get; set; }

    public int GetCoin() => coin;

    public int GetCash() => cash;

    public void SetCoin(int amount) => coin = amount;

    public void SetCash(int amount) => cash = amount;

    public int GetCurrentGameLevel() => current_game_level;

    public int IncvreaseCurrentGameLevel() => ++current_game_level;

    public int GetSpecialOfferRemainTime() => spoRemainTime;

    public bool IsEnoughToSpendCoin(int price) => coin >= price;

    public bool IsEnoughToSpendCash(int price) => cash >= price;

    /// <summary>Gives the coins left. A purse that is short stays as it is.</summary>
    public int SpendCoin(int amount) => Spend(ref coin, amount, "coin is not emough");

    /// <summary>Gives the jewels left. A purse that is short stays as it is.</summary>
    public int SpendCash(int amount) => Spend(ref cash, amount, "cash is not emough");

    public int EarnCoin(int amount)
    {
        Log.Info($"EarnCoin : {amount}");
        LastEarnCoin = amount;
        return coin += amount;
    }

    public int EarnCash(int amount)
    {
        Log.Info($"EarnCash : {amount}");
        return cash += amount;
    }

    /// <summary>The latest gain, given once.</summary>
    public int GetLastEarnCoinForEffect()
    {
        var earned = LastEarnCoin;
        LastEarnCoin = 0;
        return earned;
    }

    public float GetAvgPayPrice()
    {
        try
        {
            return float.Parse(avgPayPrice, CultureInfo.InvariantCulture);
        }
        catch (FormatException exception)
        {
            Log.Error(exception.Message);
            return 0;
        }
    }

    private static int Spend(ref int balance, int amount, string shortMessage)
    {
        if (balance >= amount)
            return balance -= amount;

        Log.Error(shortMessage);
        return balance;
    }
}

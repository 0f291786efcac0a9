namespace Seabrook.Game.Economy;

/// <summary>The state of the player's piggy bank, which the server keeps and fills.</summary>
public sealed class PiggyBankData
{
    /// <summary>The <see cref="code"/> of a pig that can be used.</summary>
    public const int SuccessCode = 100;

    public bool isLoaded;
    public int code;
    public int pid;

    /// <summary>Which pig this is; it selects the store product.</summary>
    public int piggyNum;

    /// <summary>The jewels that one won level adds.</summary>
    public int piggyEachCoin;

    /// <summary>The pig's capacity, and the jewels granted when it is bought.</summary>
    public int piggyNeedCoin;

    public int piggySavedCoin;
    public float piggyDiscountRate;

    public bool IsFull() => piggySavedCoin > 0 && piggySavedCoin >= piggyNeedCoin;

    /// <summary>A copy that holds another count, so that whoever kept this record still sees the pig as it was.</summary>
    public PiggyBankData WithSaved(int saved)
    {
        var copy = (PiggyBankData)MemberwiseClone();
        copy.piggySavedCoin = saved;
        return copy;
    }
}

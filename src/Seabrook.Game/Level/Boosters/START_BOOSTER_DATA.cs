namespace Seabrook.Game.Level;

/// <summary>A start booster armed for the next level.</summary>
public sealed class START_BOOSTER_DATA
{
    public BOOSTER_IID iid;

    /// <summary>It is a party-time gift.</summary>
    public bool IsPartyTime;

    /// <summary>The booster tutorial armed it.</summary>
    public bool IsTutorial;
}

namespace Seabrook.Game.Economy;

/// <summary>A sale offer the player has taken.</summary>
public sealed class PurchaseList
{
    /// <summary>The offer's <see cref="ExposeList.pid"/>.</summary>
    public int pay_id;
}

namespace Seabrook.Game.Economy;

/// <summary>The jewel price of bought moves. The entry at position n - 1 of the table prices the n-th purchase in a level.</summary>
public sealed class MovePriceInfo
{
    public int type;
    public int price;
}

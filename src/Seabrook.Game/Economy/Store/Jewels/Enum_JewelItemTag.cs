namespace Seabrook.Game.Economy;

/// <summary>The banner on a jewel product: best value or most popular.</summary>
public enum Enum_JewelItemTag
{
    None = 0,
    Best = 1,
    Most = 2,
}

namespace Seabrook.Game.Economy;

/// <summary>The banner on a package: best value or most popular.</summary>
public enum Enum_PackageItemTag
{
    None = 0,
    Best = 1,
    Most = 2,
}

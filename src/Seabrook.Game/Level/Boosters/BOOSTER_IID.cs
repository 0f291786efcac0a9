namespace Seabrook.Game.Level;

/// <summary>The item ids of the start boosters. A name is also the key of that booster's unlimited countdown.</summary>
public enum BOOSTER_IID
{
    ROCKET = 6,
    TNT = 7,
    WILD = 8,
}

namespace Seabrook.Game.Server;

/// <summary>What jewels were spent on, as the server and analytics are told.</summary>
public enum Enum_JewelUseType
{
    None = 0,
    Move5 = 1,
    FirstBoost = 2,
    Buy5Life = 3,
    X2Coin = 4,
    Ingame_Item = 5,
    Booster = 6,
    ETC = 7,
}

namespace Seabrook.Game.Level;

/// <summary>The tutorials that introduce a start booster or a hard item.</summary>
public enum Enum_Ingame_TutorialCode
{
    None = 0,
    Rocket = 16,
    TNT = 17,
    Wild = 18,
    Hammer = 19,
    Vrocket = 20,
    Hrocket = 21,
    Bomb = 22,
}

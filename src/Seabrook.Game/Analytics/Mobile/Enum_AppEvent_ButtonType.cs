namespace Seabrook.Game.Analytics;

/// <summary>The lobby's buttons, under the names that analytics knows them by.</summary>
public enum Enum_AppEvent_ButtonType
{
    LevelStart,
    BluePrint,
    Episode,
    Slot,
    Jewel,
    Life,
    Object,
    Option,
    Episode_Special,
    NA,
}

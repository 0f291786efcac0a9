namespace Seabrook.Game.Analytics;

/// <summary>Where the popup of an offer was opened from.</summary>
public enum Enum_Purchase_Access_Type
{
    /// <summary>The popup sequence that greets the player in the lobby.</summary>
    LOGIN,
    AFTER_LEVEL,
    CLICK_ICON,
    ETC,
}

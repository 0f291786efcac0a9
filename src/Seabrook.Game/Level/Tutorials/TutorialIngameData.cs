namespace Seabrook.Game.Level;

/// <summary>One step of an in-level tutorial. A cell is written "column_row", and cells are separated by "^".</summary>
public sealed class TutorialIngameData
{
    /// <summary>The type of the rows that belong to the item and booster tutorials.</summary>
    public const int ToolRow = 2;

    public int tid;
    public int gid;
    public int order;
    public string text_key = "";

    /// <summary>The cells raised above the dimmer.</summary>
    public string blocker_position = "";

    /// <summary>0 when a tap continues, 1 when the player must make the shown swap.</summary>
    public int is_action;

    /// <summary>0 puts the text above its reference cell, anything else below.</summary>
    public int text_location;

    /// <summary>The reference cell of the text.</summary>
    public string text_location_y = "";

    /// <summary>The cells that may be touched; the swipe hint runs from the first to the second.</summary>
    public string finger_position = "";

    public string arrow_position = "";
    public int item_index;
    public int app_event_num;
    public int t_type;

    /// <summary>Whether the row is a step of the board's own lesson.</summary>
    public bool IsBoardStep => t_type != ToolRow;

    /// <summary>
    /// The code under which the row waits in the player's list of tutorials still to show. A board step goes by its id, which the
    /// codes of the item and booster tutorials leave free.
    /// </summary>
    public Enum_Ingame_TutorialCode Code => (Enum_Ingame_TutorialCode)tid;
}

namespace Seabrook.Game.Level;

/// <summary>One step of an in-level tutorial. A cell is written "column_row", and cells are separated by "^".</summary>
public sealed class TutorialIngameData
{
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
}

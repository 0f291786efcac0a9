namespace Seabrook.Game.Board;

/// <summary>One level as the server sends it. The field names are the JSON keys.</summary>
public sealed class LevelData
{
    /// <summary>The level's number.</summary>
    public int gid;

    /// <summary>Floor tiles: "col_row_code" entries separated by "/".</summary>
    public string tile = "";

    /// <summary>Tile covers: "col_row_code" entries separated by "/".</summary>
    public string tile_cover_data = "";

    /// <summary>The 81 cells separated by "/", column by column and each column from the bottom up.</summary>
    public string block_data = "";

    /// <summary>Covers on the blocks: "col_row_code" entries separated by "/".</summary>
    public string block_cover_data = "";

    /// <summary>What each column drops first: columns separated by "_", codes by "/".</summary>
    public string drop_block_data = "";

    /// <summary>What each column drops after that: columns separated by "|", "code_weight" entries by "/".</summary>
    public string drop_rate = "";

    /// <summary>Goals: "code_count" entries separated by "/".</summary>
    public string goal_data = "";

    public string block_generator_data = "";

    /// <summary>The cells with a spawner above them: "col_row" entries separated by "/".</summary>
    public string general_generator = "";

    /// <summary>The most flamingos that stand on the board at once.</summary>
    public int bringdown_max_count;

    public int game_mode;
    public int star_point_1;
    public int star_point_2;
    public int star_point_3;
    public int move;
    public int moves_crystal;

    /// <summary>Set on the device when the level starts: real seconds since the application started.</summary>
    public float startTimeStamp;

    public int difficulty;
    public string last_update_date = "2020-03-19 07:27:56";
    public bool isHardLevel;
}

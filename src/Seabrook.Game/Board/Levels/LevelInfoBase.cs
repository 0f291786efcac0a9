/*
 * Holds the fields that LevelInfo inherits; text and array fields start empty rather than null, so
 * a new record can be read before it is filled.
 */
namespace Seabrook.Game.Board;

/// <summary>The board fields of the older level record.</summary>
public class LevelInfoBase
{
    public int gid;
    public int ver;
    public string block_data = "";
    public string tile_data = "";
    public string drop_rate = "";
    public string block_data_add = "";
    public string collect_data = "";
    public string fence_data = "";
    public string tile_collect = "";
    public int game_mode;
    public LevelClearCondition[] clear_condition = [];
}

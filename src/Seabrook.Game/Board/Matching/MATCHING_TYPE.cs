namespace Seabrook.Game.Board;

/// <summary>
/// The shape of a run: cells along the row by cells along the column. Shapes before <see cref="DEFAULT"/> earn a special.
/// </summary>
public enum MATCHING_TYPE
{
    M_5_BY_2,
    M_2_BY_5,
    M_5_BY_1,
    M_1_BY_5,
    M_3_BY_3,
    M_4_BY_1,
    M_1_BY_4,
    M_2_BY_2,

    /// <summary>A plain run, cleared where it stands.</summary>
    DEFAULT,

    /// <summary>No run.</summary>
    FAIL,
}

namespace Seabrook.Game.Board;

/// <summary>The older level record, still carried by the answer to the level-version check.</summary>
public sealed class LevelInfo : LevelInfoBase
{
    public string random_data = "";
    public int moves;
    public bool is_drop;

    public override string ToString() => FormattableString.Invariant($"gid:{gid}, ver:{ver}, game_mode{game_mode}");
}

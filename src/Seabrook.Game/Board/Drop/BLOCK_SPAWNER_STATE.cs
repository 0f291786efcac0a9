namespace Seabrook.Game.Board;

/// <summary>Whether the spawners may release blocks.</summary>
public enum BLOCK_SPAWNER_STATE
{
    IDLE,
    LOCK,
}

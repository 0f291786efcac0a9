namespace Seabrook.Game.Level;

/// <summary>The phases of a level: its opening, the turns, and the board's exit.</summary>
public enum IN_GAME_STATE
{
    STARTING,
    PLAYING,
    ENDING,
}

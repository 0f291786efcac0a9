namespace Seabrook.Game.Level;

public enum IN_GAME_STATE
{
    STARTING,
    PLAYING,
    ENDING,
}

namespace Seabrook.Game.Level;

public enum GAME_FINISH_TYPE
{
    DEFAULT,
    QUIT,
    RESTART,
}

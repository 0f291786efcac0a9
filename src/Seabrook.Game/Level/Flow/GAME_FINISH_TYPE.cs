namespace Seabrook.Game.Level;

/// <summary>Why a level is being left: it is over, the player gave up, or they are trying it again.</summary>
public enum GAME_FINISH_TYPE
{
    DEFAULT,
    QUIT,
    RESTART,
}

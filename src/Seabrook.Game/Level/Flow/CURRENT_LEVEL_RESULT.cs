namespace Seabrook.Game.Level;

/// <summary>How the level stands.</summary>
public enum CURRENT_LEVEL_RESULT
{
    DEFAULT,
    SUCCESS,
    FAIL,
    END,
}

namespace Seabrook.Game.Server;

/// <summary>The kinds of decoration episode.</summary>
public enum EPISODE_TYPE
{
    CAREER = 0,
    SPECIAL = 1,
    PERIOD = 2,
}

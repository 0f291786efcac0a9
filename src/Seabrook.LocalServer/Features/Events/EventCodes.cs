namespace Seabrook.LocalServer;

/// <summary>The "code" in an answer about a live event.</summary>
internal static class EventCodes
{
    public const int Success = 100;
    public const int LevelFailed = 101;
    public const int LevelAlreadyCleared = 102;
    public const int NotRunning = 103;
}

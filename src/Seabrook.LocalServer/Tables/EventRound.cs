namespace Seabrook.LocalServer;

/// <summary>One run of an event, seen from a moment at or after its start.</summary>
public readonly record struct EventRound(int Number, DateTimeOffset End, int SecondsLeft, int SecondsToNext)
{
    public bool IsRunning => SecondsLeft > 0;
}

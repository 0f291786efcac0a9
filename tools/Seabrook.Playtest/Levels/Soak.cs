namespace Seabrook.Playtest;

/// <summary>The bot on a random level, with the board checked before every move.</summary>
public static class Soak
{
    /// <summary>How the run ended, and everything that went wrong on the way.</summary>
    public static (RunResult Result, IReadOnlyList<string> Faults) Run(int seed)
    {
        using var session = new GameSession(new WorldOptions { Seed = seed });
        session.OpenLevel(RandomLevel.Record(seed));

        var faults = new List<string>();
        var player = new LevelPlayer(session);
        player.BoardIdle += () => faults.AddRange(IdleBoardCheck.Faults());
        var result = player.PlayToEnd();
        if (result is RunResult.Stuck or RunResult.Refused)
            faults.AddRange([$"the run is {result}", .. IdleBoardCheck.Faults()]);

        return (result, [.. faults.Concat(session.Faults).Distinct()]);
    }
}

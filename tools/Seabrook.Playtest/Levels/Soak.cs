namespace Seabrook.Playtest;

/// <summary>The bot on a random level, with boosters and hard items, and the board checked before every move.</summary>
public static class Soak
{
    private const float ItemShare = 0.25f;

    /// <summary>How the run ended, and everything that went wrong on the way.</summary>
    public static (RunResult Result, IReadOnlyList<string> Faults) Run(int seed)
    {
        using var session = new GameSession(new WorldOptions { Seed = seed });
        session.StartServerWithoutTutorials();
        session.OpenLevel(RandomLevel.Record(seed), Equip);

        var faults = new List<string>();
        var player = new LevelPlayer(session) { ItemShare = ItemShare };
        player.BoardIdle += () => faults.AddRange(IdleBoardCheck.Faults());
        var result = player.PlayToEnd();
        if (result is RunResult.Stuck or RunResult.Refused)
            faults.AddRange([$"the run is {result}", .. IdleBoardCheck.Faults()]);

        return (result, [.. faults.Concat(session.Faults).Distinct()]);
    }

    private static void Equip()
    {
        GameSession.StockHardItems(2);
        foreach (var booster in Enum.GetValues<BOOSTER_IID>().Where(_ => Rng.Range(0, 3) == 0))
            HearthtaleGlobalDataStorage.Instance.AddBooster(new START_BOOSTER_DATA { iid = booster });
    }
}

namespace Seabrook.Playtest;

/// <summary>A player's way through the game from its first start, over many days and runs of the program.</summary>
public sealed class Journey(InstalledGame game, int seed)
{
    /// <summary>A level that takes more tries than this is as good as a dead end.</summary>
    private const int MostTries = 100;

    private const int LongestBreakHours = 40;

    private readonly Random _random = new(seed);
    private readonly SimulatedPlayer _player = new(game, new Random(~seed));

    /// <summary>Raised in the lobby, once for each level that the player reaches.</summary>
    public event Action<int>? LevelReached;

    /// <summary>The chance that the player closes the game after a win, and comes back hours later.</summary>
    public double RestartChance { get; init; } = 0.2;

    /// <summary>Where the player got stuck, if they did.</summary>
    public string? DeadEnd { get; private set; }

    private static int Level => DataManager.MyInfo.current_game_level;

    /// <summary>Plays up to a level, and ends on one more start, online, so that the last login has seen all of the play.</summary>
    public JourneyReport Run(int toLevel)
    {
        game.Launch();
        for (var reached = 0; reached < toLevel && PlayUntil(() => game.IsInLobby && Level > reached);)
        {
            reached = Level;
            LevelReached?.Invoke(reached);
            if (reached < toLevel && _random.NextDouble() < RestartChance)
                game.Restart(after: TimeSpan.FromHours(_random.NextDouble() * LongestBreakHours));
        }

        if (DeadEnd is null)
        {
            game.World.Web.IsOffline = false;
            game.Restart();
            PlayUntil(() => game.IsInLobby);
        }

        var cleared = DataManager.EpisodeProgress.episodeProgressInfo.Count(episode => episode.IsClear());
        return new JourneyReport(Level, cleared, game.Faults.Count, Stuck: DeadEnd is not null, game.Ledger.Mismatches.Count == 0);
    }

    private bool PlayUntil(Func<bool> hasArrived)
    {
        while (DeadEnd is null && !hasArrived())
        {
            _player.Act();
            if (_player.Progress.IsStuck)
                DeadEnd = _player.Progress.Situation;
            else if (DataManager.StatisticInfo.level_fail_continue_count >= MostTries)
                DeadEnd = $"level {Level}, lost {MostTries} times in a row";
        }

        return DeadEnd is null;
    }
}

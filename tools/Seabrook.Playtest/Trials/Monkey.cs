using Seabrook.Game.Platform;
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>
/// Random input and bad luck, in spells. After each spell a careful player takes over, on a good connection, and must find the way
/// to a move on a board from wherever the monkey has left the game.
/// </summary>
public sealed partial class Monkey(InstalledGame game, int seed)
{
    private const int ShortestSpellSeconds = 10;
    private const int LongestSpellSeconds = 70;
    private const double RestartChance = 0.15;
    private const double LastLifeChance = 0.15;

    /// <summary>The live events repeat after so many days, and a run starts on any one of them.</summary>
    private const int CalendarDays = 14;

    private readonly Random _random = new(seed);
    private readonly SimulatedPlayer _player = new(game, new Random(~seed));

    /// <summary>Where the careful player got stuck, if they did.</summary>
    public string? DeadEnd { get; private set; }

    private GameSession Session => game.Session;

    /// <summary>Runs for so many frames, and on until the player has recovered from the last spell.</summary>
    public MonkeyReport Run(int frames, int level)
    {
        game.World.Clock.Jump(TimeSpan.FromDays(_random.NextDouble() * CalendarDays));
        if (level > 1)
            Session.SetUpPlayer(level, Endow);

        game.Launch();
        while (game.Frames < frames && DeadEnd is null)
        {
            RunSpell(Math.Min(frames, game.Frames + (_random.Next(ShortestSpellSeconds, LongestSpellSeconds) * World.FramesPerSecond)));
            Recover();
            if (DeadEnd is null && _random.NextDouble() < RestartChance)
                game.Restart(after: TimeSpan.FromDays(_random.NextDouble() * CalendarDays));
        }

        return new MonkeyReport(game.Frames, game.Faults.Count, Stuck: DeadEnd is not null, game.Ledger.Mismatches.Count);
    }

    private static void BreakAds(bool failToLoad, bool failToShow)
    {
        var ads = (LocalAdSdk)PlatformServices.Ads;
        foreach (var format in (LocalAdFormat[])[ads.Rewarded, ads.Interstitials])
            (format.FailsToLoad, format.FailsToShow) = (failToLoad, failToShow);
    }

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>Rich and poor players meet different popups, and so do those who are about to finish a room.</summary>
    private void Endow(Account account)
    {
        account.Coins = OneOf(0, 600, 20_000);
        account.Jewels = OneOf(0, 100, 3000);
        GameSession.Furnish(account, account.CurrentEpisode, except: OneOf<int[]>([], [1], [1, 2, 3]));
    }

    // Random input alone would never finish a level or a room, so the player has a share in most spells.
    private void RunSpell(int endFrame)
    {
        var wildness = OneOf(1, 0.7, 0.3, 0.1);
        (game.Line.SlowShare, game.Line.FailedShare) = (OneOf(0, 0.3, 1), OneOf(0, 0, 0.1, 0.5));
        game.Line.FatalShare = OneOf(0, 0, 0.1);
        BreakAds(failToLoad: OneOf(true, false, false, false), failToShow: OneOf(true, false, false, false));
        (_player.Curiosity, _player.Skill) = (0.8, OneOf(0, 1));

        // Losing five levels in a row would take most of a run.
        if (Session.Board is not null && _random.NextDouble() < LastLifeChance)
            Session.SetLives(0);

        while (game.Frames < endFrame)
        {
            if (_random.NextDouble() < wildness)
                Misbehave();
            else
                _player.Act();

            if (game.World.IsQuitRequested)
                game.Restart();
        }
    }

    private void Recover()
    {
        (game.Line.SlowShare, game.Line.FailedShare, game.World.Web.IsOffline) = (0, 0, false);
        (_player.Curiosity, _player.Skill) = (0.3, 1);
        BreakAds(failToLoad: false, failToShow: false);
        game.World.SetFocus(true);
        game.World.Input.ReleasePointer(game.World.Input.PointerPosition);

        var progress = _player.Progress;
        progress.Observe();
        progress.Reset();
        for (var moves = progress.MovesMade; progress.MovesMade == moves && !progress.IsStuck;)
            _player.Act();

        DeadEnd = progress.IsStuck ? progress.Situation : null;
    }
}

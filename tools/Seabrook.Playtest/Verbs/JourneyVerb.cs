/*
 * Plays the game from its start up to a given level, and reports how that went. Create checks the
 * level while the command line is parsed, then Run plays the journey on an installed game, prints
 * findings for a reader on standard error and the report as JSON on standard output.
 */
using System.CommandLine;

namespace Seabrook.Playtest;

/// <summary>Lets a simulated player play the whole game from its first start.</summary>
internal static class JourneyVerb
{
    public static Command Create()
    {
        var toLevel = new Option<int>("--to-level") { Description = "The level to reach.", Required = true };
        var seed = new Option<int>("--seed") { Description = "Decides the boards and the player's whims.", DefaultValueFactory = _ => 1 };
        var offline = new Option<bool>("--offline") { Description = "Play without a connection, and go online only for a last login." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Where to keep the game's files; by default in a scratch folder." };

        var verb = new Command("journey", "Plays levels, furnishes rooms and meets the popups, with pointer and keys alone.")
        {
            toLevel, seed, offline, dataDir,
        };
        verb.Validators.Add(given => LevelOption.Check(given, toLevel));
        verb.SetAction(given => Run(
            given.GetValue(toLevel),
            new WorldOptions { Seed = given.GetValue(seed), IsOffline = given.GetValue(offline), DataFolder = given.GetValue(dataDir) }));
        return verb;
    }

    private static int Run(int toLevel, WorldOptions options)
    {
        using var game = new InstalledGame(options);
        var journey = new Journey(game, options.Seed);
        // Subscribed before the journey runs, or the levels reached until then would go
        // unreported.
        journey.LevelReached += level => Console.Error.WriteLine(
            $"Level {level} at frame {game.Frames}, with {DataManager.MyInfo.coin} coins and {DataManager.MyInfo.cash} jewels.");

        // The findings must be printed while the game is still open, since they take a screenshot
        // of it and copy its data folder. A DeadEnd of null leaves both out.
        var report = journey.Run(toLevel);
        Findings.Print(game, journey.DeadEnd);
        JsonLines.Print(report);
        return report is { Exceptions: 0, Stuck: false, LedgerMatches: true } ? 0 : 1;
    }
}

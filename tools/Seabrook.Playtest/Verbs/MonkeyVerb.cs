/*
 * Plays the game with random input for a number of frames, and reports how it ended. Run builds
 * the game, lets the monkey loose, then prints the findings on standard error and the report as
 * JSON.
 */
using System.CommandLine;

namespace Seabrook.Playtest;

/// <summary>Lets a monkey loose on the whole game.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "For how many frames, at 60 a second.", Required = true };
        var seed = new Option<int>("--seed")
        {
            Description = "Decides the boards and all that the monkey does.",
            DefaultValueFactory = _ => 1,
        };
        var level = new Option<int>("--level") { Description = "The level that the player has reached.", DefaultValueFactory = _ => 1 };

        var verb = new Command("monkey", "Taps, drags and presses keys at random, on a bad connection and with a jumping clock.")
        {
            frames, seed, level,
        };
        verb.Validators.Add(given => LevelOption.Check(given, level));
        verb.SetAction(given => Run(given.GetValue(frames), given.GetValue(seed), given.GetValue(level)));
        return verb;
    }

    private static int Run(int frames, int seed, int level)
    {
        // One seed goes to both the world and the monkey, so that a run can be repeated from its
        // command line.
        using var game = new InstalledGame(new WorldOptions { Seed = seed });
        var monkey = new Monkey(game, seed);
        var report = monkey.Run(frames, level);
        Findings.Print(game, monkey.DeadEnd);
        JsonLines.Print(report);
        // Three things each fail the run: an exception, getting stuck, or a login at which the
        // saves differ.
        return report is { Exceptions: 0, Stuck: false, Mismatches: 0 } ? 0 : 1;
    }
}

/*
 * Runs a trial that kills the game repeatedly and reports what its inquest found. The command has
 * two sides: the outer verb runs the trial in a scratch folder, and the hidden victim verb is the
 * process to be killed, playing on the data folder it is given. VictimArguments builds the command
 * line that CreateVictim parses, so the two must change together.
 */
using System.CommandLine;

namespace Seabrook.Playtest;

/// <summary>Kills the game again and again, and checks what is left of the player's progress.</summary>
internal static class KillsVerb
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How often to kill the game.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Decides the play and, roughly, the moments.", DefaultValueFactory = _ => 1 };

        var verb = new Command("kills", "Kills a playing game at random moments, and looks for anything lost or applied twice.")
        {
            count, seed, CreateVictim(),
        };
        verb.SetAction(given => Run(given.GetValue(count), given.GetValue(seed)));
        return verb;
    }

    /// <summary>The command line of the process that is to be killed.</summary>
    public static string[] VictimArguments(string dataFolder, int run, int seed, bool mustLogIn) =>
        ["kills", "victim", dataFolder, $"{run}", $"{seed}", $"{mustLogIn}"];

    private static Command CreateVictim()
    {
        var (folder, mustLogIn) = (new Argument<string>("folder"), new Argument<bool>("must-log-in"));
        var (run, seed) = (new Argument<int>("run"), new Argument<int>("seed"));
        // These are read by position, so their order must match VictimArguments: folder, run,
        // seed, then whether to log in.
        var verb = new Command("victim") { folder, run, seed, mustLogIn };
        verb.Hidden = true;
        verb.SetAction(given =>
        {
            var options = new WorldOptions { DataFolder = given.GetValue(folder), Seed = given.GetValue(seed) };
            // Moves the clock on by a day for each run: run 3 starts three days after the usual
            // start time.
            using var game = new InstalledGame(options with { StartTime = options.StartTime.AddDays(given.GetValue(run)) });
            new Victim(game, given.GetValue(run), new Random(options.Seed)).Play(given.GetValue(mustLogIn));
            // Reached only if Play returns, which means that nothing killed the process, so it
            // does not count as success.
            return 1;
        });
        return verb;
    }

    private static int Run(int kills, int seed)
    {
        using var scratch = new FolderSet(dataFolder: null);
        var trial = new KillTrial(scratch.Data, seed);
        trial.Run(kills);

        var inquest = trial.Inquest;
        foreach (var finding in inquest.Findings)
            Console.Error.WriteLine(finding);

        JsonLines.Print(new
        {
            Kills = kills,
            inquest.KillsInRequests,
            inquest.Holding.Level,
            inquest.Deeds,
            inquest.Replays,
            Findings = inquest.Findings.Count,
        });
        // One finding is enough for exit code 1; the other figures in the report do not affect it.
        return inquest.Findings.Count == 0 ? 0 : 1;
    }
}

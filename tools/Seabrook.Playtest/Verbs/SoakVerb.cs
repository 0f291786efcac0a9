/*
 * Plays a random level for each of a row of seeds, in parallel, and prints the faults by seed with
 * a summary at the end. The exit code depends on faults alone; a level that is not won is no
 * failure.
 */
using System.CommandLine;

namespace Seabrook.Playtest;

/// <summary>Lets the bot play random levels on all cores, looking for faults.</summary>
internal static class SoakVerb
{
    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many levels to make up and play.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "The first level's seed.", DefaultValueFactory = _ => 1 };
        var verb = new Command("soak", "Plays random levels with every piece and mode, and prints what goes wrong.") { runs, seed };
        // Enumerable.Range throws on a negative count, so that becomes zero runs.
        verb.SetAction(given => Run(Math.Max(given.GetValue(runs), 0), given.GetValue(seed)));
        return verb;
    }

    private static int Run(int runs, int firstSeed)
    {
        var (won, faulty) = (0, 0);
        // Ordered, so the output follows the seeds whichever level finishes first.
        var reports = Enumerable.Range(firstSeed, runs).AsParallel().AsOrdered().Select(seed => (seed, Soak.Run(seed)));
        foreach (var (seed, (result, faults)) in reports)
        {
            won += result == RunResult.Won ? 1 : 0;
            faulty += faults.Count > 0 ? 1 : 0;
            foreach (var fault in faults)
                Console.WriteLine($"Seed {seed}: {fault}");
            // A fault at seed 57 can be looked into with that seed and a single run, which prints
            // the level too.
            if (runs == 1)
                Console.WriteLine(RandomLevel.Text(seed));
        }

        Console.WriteLine($"{runs} runs, {won} won, {faulty} with faults.");
        return faulty == 0 ? 0 : 1;
    }
}

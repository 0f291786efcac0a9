/*
 * Plays chosen levels with the bot in parallel and prints a line of JSON for each run. The levels
 * come from shipped files or from one record file; both options are turned into level records
 * during parsing, so a bad range or file is refused before anything is played. Run then pairs the
 * records with seeds and gathers the reports in order.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>Lets the bot play levels on all cores.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var levels = new Option<LevelData[]>("--levels")
        {
            Description = "A level, or a range of them such as 1-20.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ReadLevels,
        };
        var file = new Option<LevelData[]>("--file")
        {
            Description = "A level record, as the server sends it.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ReadRecord,
        };
        var runs = new Option<int>("--runs") { Description = "Runs of each level.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the first run; each further run adds one.",
            DefaultValueFactory = _ => 1,
        };

        var verb = new Command("play", "Plays levels with the bot and prints one line of JSON a run.") { levels, file, runs, seed };
        verb.Validators.Add(given =>
        {
            // Equal means that both options are missing or both are given, and either is an error.
            if (given.GetResult(levels) is null == given.GetResult(file) is null)
                given.AddError("Give either --levels or --file.");
        });
        verb.SetAction(given =>
            Run([.. given.GetValue(levels) ?? [], .. given.GetValue(file) ?? []], given.GetValue(runs), given.GetValue(seed)));
        return verb;
    }

    private static int Run(LevelData[] records, int runs, int firstSeed)
    {
        // Levels 1-2 with three runs from seed 5 give level 1 with seeds 5, 6 and 7, then level 2
        // with the same. Zero or fewer runs give no jobs, and exit code 0.
        var jobs = records.SelectMany(record => Enumerable.Range(firstSeed, Math.Max(runs, 0)).Select(seed => (record, seed))).ToArray();
        // Load balancing hands out jobs as cores come free, since some levels take longer than
        // others. Reports still come in the order of the jobs, unbuffered. Nothing is played until
        // the loop below asks for it, and faults are written from the worker threads, so they can
        // run ahead of their report.
        var reports = Partitioner.Create(jobs, loadBalance: true)
            .AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(job => LevelPlayer.Play(
                job.record, job.seed, fault => Console.Error.WriteLine($"Level {job.record.gid}, seed {job.seed}: {fault}")));

        var isClean = true;
        foreach (var report in reports)
        {
            JsonLines.Print(report);
            isClean &= report is { Result: not RunResult.Stuck, Exceptions: 0 };
        }

        return isClean ? 0 : 1;
    }

    private static LevelData[] ReadLevels(ArgumentResult given)
    {
        // A lone 7 is both first and last, while 1-20 splits in two. 5-3 is refused as backwards,
        // and 1-2-3 because its second part, 2-3, is no number.
        var ends = given.Tokens[0].Value.Split('-', 2);
        if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last) || last < first)
            return Refuse(given, "Levels are given as 7 or as 1-20.");

        try
        {
            var folder = Path.Combine(FolderSet.Assets, "levels");
            return [.. Enumerable.Range(first, last - first + 1).Select(number => LevelFile.Read(folder, number))];
        }
        catch (Exception exception) when (exception is IOException or FormatException or InvalidDataException)
        {
            return Refuse(given, exception.Message);
        }
    }

    private static LevelData[] ReadRecord(ArgumentResult given)
    {
        var path = given.Tokens[0].Value;
        return File.Exists(path) && FieldJson.TryFromJson<LevelData>(File.ReadAllText(path), out var record)
            ? [record]
            : Refuse(given, $"{path} does not hold a level record.");
    }

    /// <summary>
    /// The error keeps the verb from running, so the empty array only satisfies the return type.
    /// </summary>
    private static LevelData[] Refuse(ArgumentResult given, string reason)
    {
        given.AddError(reason);
        return [];
    }
}

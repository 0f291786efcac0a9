/*
 * Paints the catalogued shots in parallel, one PNG each, and fails if any of them had a fault.
 * Take gives every shot a session of its own, so the stages share no session while they run side
 * by side.
 */
using System.CommandLine;

namespace Seabrook.Playtest;

/// <summary>Paints every scene and popup.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the shots whose names hold one of these words.",
            AllowMultipleArgumentsPerToken = true,
        };

        var verb = new Command("shots", "Paints one 1920x1080 picture of each scene and popup.") { folder, only };
        verb.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? []));
        return verb;
    }

    private static int Run(DirectoryInfo folder, string[] words)
    {
        folder.Create();
        // No words means all shots. Words that match no name leave nothing to paint, which counts
        // as success.
        var failures = ShotCatalog.All
            .Where(shot => words.Length == 0 || words.Any(word => shot.Key.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .AsParallel()
            .Count(shot => !Take(shot.Value, Path.Combine(folder.FullName, $"{shot.Key}.png")));
        return failures == 0 ? 0 : 1;
    }

    private static bool Take(Action<GameSession> stage, string path)
    {
        using var session = new GameSession { LoadsRoomForLevels = true };
        session.World.Guard(() => stage(session));
        session.SaveScreenshot(path);
        // Path and faults go out in one call, so that lines of shots painted at the same time do
        // not mix.
        Console.WriteLine(string.Join("\n  ", session.Faults.Prepend(path)));
        return !session.Faults.Any();
    }
}

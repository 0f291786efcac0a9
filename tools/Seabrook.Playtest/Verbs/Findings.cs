namespace Seabrook.Playtest;

/// <summary>What the journey and the monkey tell a reader, on standard error, ahead of their line of JSON.</summary>
internal static class Findings
{
    public static void Print(InstalledGame game, string? deadEnd)
    {
        var output = Console.Error;
        output.WriteLine($"Met {game.Diary.ScreensMet.Count} screens: {string.Join(' ', game.Diary.ScreensMet)}");
        output.WriteLine($"Compared the saves at {game.Ledger.LoginsChecked} logins.");
        foreach (var mismatch in game.Ledger.Mismatches)
            output.WriteLine(mismatch);
        foreach (var (fault, count) in game.Faults.CountBy(fault => fault))
            output.WriteLine($"{count} x {fault}");
        if (deadEnd is not null || game.Faults.Count > 0 || game.Ledger.Mismatches.Count > 0)
            output.WriteLine($"What led up to it:\n{string.Join('\n', game.Diary.Trail)}");

        if (deadEnd is null)
            return;

        var findings = Directory.CreateTempSubdirectory("seabrook-").FullName;
        var picture = Path.Combine(findings, "stuck.png");
        game.Session.SaveScreenshot(picture);
        output.WriteLine($"Stuck at frame {game.Frames}: {deadEnd}. See {picture}");

        // The run's own folder goes when it ends, and with it the error log and the save that would tell how the game got here.
        if (game.World.Options.DataFolder is { } data && Directory.Exists(data))
        {
            var copy = Path.Combine(findings, "data");
            CopyFolder(new DirectoryInfo(data), copy);
            output.WriteLine($"The data folder as it was is in {copy}, its error log in {Path.Combine(copy, "Cache", "Log", "error.txt")}");
        }
    }

    private static void CopyFolder(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in from.EnumerateFiles())
            file.CopyTo(Path.Combine(to, file.Name));
        foreach (var folder in from.EnumerateDirectories())
            CopyFolder(folder, Path.Combine(to, folder.Name));
    }
}

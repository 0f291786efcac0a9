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
        if (deadEnd is not null || game.Faults.Count > 0)
            output.WriteLine($"What led up to it:\n{string.Join('\n', game.Diary.Trail)}");

        if (deadEnd is null)
            return;

        var picture = Path.Combine(Directory.CreateTempSubdirectory("seabrook-").FullName, "stuck.png");
        game.Session.SaveScreenshot(picture);
        output.WriteLine($"Stuck at frame {game.Frames}: {deadEnd}. See {picture}");
    }
}

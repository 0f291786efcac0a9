using System.Diagnostics;
using System.Text.Json;

namespace Seabrook.Playtest;

/// <summary>Starts the game in a process of its own again and again on one data folder, and kills it at random moments.</summary>
public sealed class KillTrial(string dataFolder, int seed)
{
    /// <summary>The share of kills that may come before the lobby: in the start-up, the replay or the login.</summary>
    private const double EarlyShare = 0.25;

    private const int MostLinesBeforeKill = 40;
    private const double LongestPauseMilliseconds = 8;

    private readonly Random _random = new(seed);

    public Inquest Inquest { get; } = new();

    /// <summary>Ends on one more run, which logs in and goes as far as the lobby.</summary>
    public void Run(int kills)
    {
        for (var run = 0; run < kills; run++)
            Kill(run, mustLogIn: false, waitsForLobby: _random.NextDouble() >= EarlyShare, lines: _random.Next(1, MostLinesBeforeKill));

        Kill(kills, mustLogIn: true, waitsForLobby: true, lines: 1);
    }

    // The moment goes by what the game reports rather than by the clock, so it falls near the writes on a machine of any speed.
    private void Kill(int run, bool mustLogIn, bool waitsForLobby, int lines)
    {
        using var victim = Start(run, mustLogIn);
        var isCounting = !waitsForLobby;
        while (lines > 0 && victim.StandardOutput.ReadLine() is { } line)
        {
            isCounting |= Hear(line) is Testimony.Holding;
            lines -= isCounting ? 1 : 0;
        }

        var (start, pause) = (Stopwatch.GetTimestamp(), Math.Pow(_random.NextDouble(), 3) * LongestPauseMilliseconds);
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < pause)
            Thread.Yield();

        victim.Kill();
        victim.WaitForExit();
        if (lines > 0)
            Inquest.Hear(new Testimony.Fault($"Run {run} ended by itself"));

        // What follows the last line break, if anything, was cut short.
        foreach (var line in victim.StandardOutput.ReadToEnd().Split('\n')[..^1])
            Hear(line);
    }

    private Testimony Hear(string line)
    {
        var testimony = JsonSerializer.Deserialize<Testimony>(line) ?? new Testimony.Fault(line);
        Inquest.Hear(testimony);
        return testimony;
    }

    private Process Start(int run, bool mustLogIn)
    {
        string[] arguments =
            [typeof(KillTrial).Assembly.Location, .. KillsVerb.VictimArguments(dataFolder, run, _random.Next(), mustLogIn)];
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

        // A killed runtime would leave its diagnostic sockets behind.
        var start = new ProcessStartInfo(host, arguments) { RedirectStandardOutput = true };
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        return Process.Start(start) ?? throw new InvalidOperationException($"Cannot start {host}.");
    }
}

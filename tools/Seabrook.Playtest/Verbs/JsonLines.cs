using System.Text.Json;
using System.Text.Json.Serialization;

namespace Seabrook.Playtest;

/// <summary>How the verbs report: one line of JSON, with its keys and words in snake case.</summary>
internal static class JsonLines
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower) },
    };

    public static void Print<T>(T report) => Print(report, Console.Out);

    /// <summary>
    /// Ends a verb that could not run at all on a line that a script can read, and gives the exit code. A file that cannot be used
    /// is told by that line alone; any other fault is the game's, and its trace goes to <paramref name="errors"/> first.
    /// </summary>
    public static int PrintFailure(Exception fault, TextWriter output, TextWriter errors)
    {
        if (fault is not (IOException or UnauthorizedAccessException))
            errors.WriteLine(fault);
        Print(new { Error = fault.Message }, output);
        return 1;
    }

    private static void Print<T>(T report, TextWriter output) => output.WriteLine(JsonSerializer.Serialize(report, Options));
}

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

    public static void Print<T>(T report) => Console.WriteLine(JsonSerializer.Serialize(report, Options));
}

using System.Text.Json.Serialization;

namespace Seabrook.Playtest;

/// <summary>The floor alone.</summary>
public sealed record FloorReport(
    int Sprites,
    double FloorMsMedian,
    [property: JsonPropertyName("floor_ms_p99")] double FloorMsP99);

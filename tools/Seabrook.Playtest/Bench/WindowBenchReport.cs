using System.Text.Json.Serialization;

namespace Seabrook.Playtest;

/// <summary>The game's frames beside those of the floor, painted in the same window one after the other.</summary>
public sealed record WindowBenchReport(
    double FloorMsMedian,
    [property: JsonPropertyName("floor_ms_p99")] double FloorMsP99,
    double FrameMsMedian,
    [property: JsonPropertyName("frame_ms_p99")] double FrameMsP99,
    double MedianToFloor,
    [property: JsonPropertyName("p99_to_floor")] double P99ToFloor,
    double LogicMsMedian,
    [property: JsonPropertyName("logic_ms_p99")] double LogicMsP99,
    int Collections,
    double IdleBytesPerFrame,
    double TimesRealTime);

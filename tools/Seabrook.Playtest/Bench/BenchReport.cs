using System.Text.Json.Serialization;

namespace Seabrook.Playtest;

/// <summary>What the benchmark measured. A frame is its logic and its painting; "times real time" is for the logic alone.</summary>
public sealed record BenchReport(
    double LogicMsMedian,
    double FrameMsMedian,
    [property: JsonPropertyName("frame_ms_p99")] double FrameMsP99,
    double IdleBytesPerFrame,
    double TimesRealTime);

using System.Text.Json.Serialization;

namespace Seabrook.Playtest;

/// <summary>
/// What the benchmark measured. A frame is its logic and its painting; "times real time" is for the logic alone. The collections
/// are those of any generation during the timed frames.
/// </summary>
public sealed record BenchReport(
    double LogicMsMedian,
    [property: JsonPropertyName("logic_ms_p99")] double LogicMsP99,
    double FrameMsMedian,
    [property: JsonPropertyName("frame_ms_p99")] double FrameMsP99,
    int Collections,
    double IdleBytesPerFrame,
    double TimesRealTime);

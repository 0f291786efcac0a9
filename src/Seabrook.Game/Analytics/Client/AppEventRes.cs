using System.Text.Json.Serialization;

namespace Seabrook.Game.Analytics;

/// <summary>The analytics service's reply.</summary>
public sealed record AppEventRes(
    [property: JsonPropertyName("status")] string? Status,
    [property: JsonPropertyName("error")] string? Error);

using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Seabrook.Game.Platform;

/// <summary>A video: pictures and words that move by keyframes, with sounds on cue. The file's format is told in assets/video.</summary>
public sealed record VideoClip
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    public int Width { get; init; } = Screen.Width;

    public int Height { get; init; } = Screen.Height;

    public required float Seconds { get; init; }

    /// <summary>PNG or JPEG pictures that the clip carries. A layer may also name any of the game's own.</summary>
    public IReadOnlyDictionary<string, byte[]> Pictures { get; init; } = new Dictionary<string, byte[]>();

    /// <summary>From back to front.</summary>
    public IReadOnlyList<VideoLayer> Layers { get; init; } = [];

    public IReadOnlyList<VideoCue> Cues { get; init; } = [];

    /// <summary>Reads a clip's file; false when the bytes are anything else.</summary>
    public static bool TryParse(ReadOnlySpan<byte> bytes, [NotNullWhen(true)] out VideoClip? clip)
    {
        try
        {
            clip = JsonSerializer.Deserialize<VideoClip>(bytes, Format);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentException)
        {
            clip = null;
        }

        return clip is { Seconds: > 0 and < float.PositiveInfinity, Width: > 0, Height: > 0 }
            && clip.Layers.All(layer => layer is not null)
            && clip.Cues.All(cue => cue is not null);
    }
}

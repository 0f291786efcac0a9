namespace Seabrook.Game.Platform;

/// <summary>A sound that starts at a moment of a video. One with an end is held: it plays whenever the video runs in between.</summary>
public sealed record VideoCue
{
    public required string Sound { get; init; }

    public float At { get; init; }

    public float? Until { get; init; }
}

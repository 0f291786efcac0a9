namespace Seabrook.Game.Platform;

/// <summary>One picture or line of words in a video. Places are in pixels from the middle of the frame, y up.</summary>
public sealed record VideoLayer
{
    public string? Picture { get; init; }

    /// <summary>Words, or a term, shown when there is no picture.</summary>
    public string Text { get; init; } = "";

    public float TextSize { get; init; } = 64;

    /// <summary>A colour that the layer is multiplied by, as "#RRGGBB".</summary>
    public string? Tint
    {
        get;
        init => (field, Color) = (value, value is null ? Color.White : Color.Hex(value));
    }

    public float From { get; init; }

    public float Until { get; init; } = float.MaxValue;

    public VideoTrack X { get; init; } = VideoTrack.Constant(0);

    public VideoTrack Y { get; init; } = VideoTrack.Constant(0);

    public VideoTrack Scale { get; init; } = VideoTrack.Constant(1);

    public VideoTrack Rotation { get; init; } = VideoTrack.Constant(0);

    public VideoTrack Opacity { get; init; } = VideoTrack.Constant(1);

    internal Color Color { get; private init; } = Color.White;
}

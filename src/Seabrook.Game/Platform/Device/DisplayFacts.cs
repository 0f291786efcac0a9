namespace Seabrook.Game.Platform;

/// <summary>The display and the graphics device. The defaults describe a world without a window.</summary>
public sealed record DisplayFacts
{
    public int Width { get; init; } = 1920;

    public int Height { get; init; } = 1080;

    public float Dpi { get; init; } = 96;

    public bool IsFullScreen { get; init; }

    public string GraphicsName { get; init; } = "Software";

    public string GraphicsVendor { get; init; } = "None";

    public int GraphicsMemoryMegabytes { get; init; }

    public int MaxTextureSize { get; init; }
}

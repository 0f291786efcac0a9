namespace Seabrook.Desktop;

/// <summary>Deals out frames of logic at the world's fixed rate, however often the display is painted.</summary>
public sealed class FramePacer
{
    /// <summary>A longer stall (a dragged window, a sleeping laptop) is forgiven rather than raced through.</summary>
    public const int MostFramesAtOnce = World.FramesPerSecond / 4;

    private long _framesDealt;

    /// <summary>How many frames to run now.</summary>
    /// <param name="elapsed">The time since the loop began.</param>
    public int TakeDueFrames(TimeSpan elapsed)
    {
        var due = (long)(elapsed.TotalSeconds * World.FramesPerSecond) + 1 - _framesDealt;
        _framesDealt += due;
        return (int)Math.Min(due, MostFramesAtOnce);
    }

    public TimeSpan TimeToNextFrame(TimeSpan elapsed) =>
        TimeSpan.FromSeconds(Math.Max(0, (double)_framesDealt / World.FramesPerSecond - elapsed.TotalSeconds));
}

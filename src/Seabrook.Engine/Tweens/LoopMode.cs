namespace Seabrook.Engine;

/// <summary>How a tween that loops begins its next pass.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,
}

namespace Seabrook.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    Yoyo,
}

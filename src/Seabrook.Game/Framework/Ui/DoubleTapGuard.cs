namespace Seabrook.Game.Framework;

/// <summary>Lets the first of several quick taps on a button through.</summary>
public sealed class DoubleTapGuard
{
    /// <summary>Taps that follow each other within this many frames count as one.</summary>
    public const int Frames = 5;

    private int _nextTapFrame;

    public void Tap(Action action)
    {
        if (Time.Frame < _nextTapFrame)
            return;

        _nextTapFrame = Time.Frame + Frames;
        action();
    }
}

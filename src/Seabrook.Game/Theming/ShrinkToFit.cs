namespace Seabrook.Game.Theming;

/// <summary>Scales its node down while it is wider than its parent, less a margin, so that a long word never spills off a button.</summary>
public sealed class ShrinkToFit(float margin) : Behaviour
{
    protected override void LateUpdate()
    {
        if (Node.Parent is { } parent && Node.Size.X > 0)
            Node.Scaled(Math.Clamp((parent.Size.X - (2 * margin)) / Node.Size.X, 0, 1));
    }
}

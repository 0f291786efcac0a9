namespace Seabrook.Game.DevTools;

/// <summary>Keeps its node's place in the world and on the screen where a debugger can watch them.</summary>
public sealed class NowPositionPrinter : Behaviour
{
    public Vector2 worldPos { get; private set; }

    public Vector2 screenPos { get; private set; }

    protected override void Update() => (worldPos, screenPos) = (Node.Position, Camera.WorldToScreen(Node.Position));
}

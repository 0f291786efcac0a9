namespace Seabrook.Game.DevTools;

/// <summary>Marks a node of a test set-up that must not be there once the game runs.</summary>
public sealed class TestMain : Behaviour
{
    protected override void Awake() => Node.Destroy();
}

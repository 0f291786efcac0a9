namespace Seabrook.Game.Framework;

/// <summary>Keeps its object across scene loads, from its first frame on.</summary>
public sealed class DontDestroy : Behaviour
{
    protected override void Start() => Node.KeepAcrossScenes();
}

namespace Vexlor.Util;

/// <summary>Keeps its object across scene loads, from the moment it wakes.</summary>
public sealed class DontDestroy : Behaviour
{
    protected override void Awake() => Node.KeepAcrossScenes();
}

namespace Seabrook.Game.DevTools;

/// <summary>Marks a node that is only a guide for laying a scene out. It goes as soon as it wakes, developer switch or not.</summary>
public sealed class OnlyWorksOnDevCondition : Behaviour
{
    protected override void Awake() => Node.Destroy();
}

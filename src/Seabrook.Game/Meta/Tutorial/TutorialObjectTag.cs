namespace Seabrook.Game.Meta;

/// <summary>Marks the object that a tutorial is about.</summary>
public sealed class TutorialObjectTag : Behaviour
{
    public Enum_TutorialCode targetTutorialCode;
}

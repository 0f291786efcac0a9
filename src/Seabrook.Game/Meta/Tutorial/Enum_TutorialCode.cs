namespace Seabrook.Game.Meta;

/// <summary>The tutorials of the lobby.</summary>
public enum Enum_TutorialCode
{
    None = 0,
    FirstSlot = 1,
}

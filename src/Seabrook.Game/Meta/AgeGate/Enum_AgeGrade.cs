namespace Seabrook.Game.Meta;

/// <summary>The age groups of the app store's family policy.</summary>
public enum Enum_AgeGrade
{
    None,
    Unter13,
    Teen,
    MaturAudience,
}

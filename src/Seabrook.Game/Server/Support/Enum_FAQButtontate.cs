namespace Seabrook.Game.Server;

/// <summary>Whether a help button is shown, and what it opens.</summary>
public enum Enum_FAQButtontate
{
    Hide = 0,
    Show_HelpShift = 1,
    Show_Email = 2,
}

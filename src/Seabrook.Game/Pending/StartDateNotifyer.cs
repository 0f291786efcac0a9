/*
 * The template builds a plain node, and CheckDay is false on any date.
 */
namespace Seabrook.Game.Economy;

public sealed class StartDateNotifyer : Behaviour
{
    public static readonly Template Template = Template.Of<StartDateNotifyer>(_ => new Node());
    public bool CheckDay() => false;
}

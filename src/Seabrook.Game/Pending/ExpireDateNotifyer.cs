/*
 * Wraps a notice in a group that carries this behaviour; CheckDay answers false whatever the date.
 */
namespace Seabrook.Game.Economy;

public sealed class ExpireDateNotifyer : Behaviour
{
    public static Node Around(Node notice) => Ui.Group(notice).With(new ExpireDateNotifyer());
    public bool CheckDay() => false;
}

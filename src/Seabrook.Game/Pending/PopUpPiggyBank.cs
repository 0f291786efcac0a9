/*
 * SetAccessType discards its value, so nothing carries over from one opening to the next.
 */
namespace Seabrook.Game.Economy;

public sealed class PopUpPiggyBank : DefaultPopup
{
    public void SetAccessType(Enum_Purchase_Access_Type type) { }
}

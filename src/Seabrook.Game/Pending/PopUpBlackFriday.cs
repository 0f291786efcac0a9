/*
 * Carries the purchase access type, which stays at the enum's zero value unless the opener sets
 * it.
 */
namespace Seabrook.Game.Economy;

public sealed class PopUpBlackFriday : DefaultPopup
{
    public Enum_Purchase_Access_Type accessType;
}

/*
 * accessType keeps the enum's zero value until the opener assigns it.
 */
namespace Seabrook.Game.Economy;

public sealed class PopupSpecialOffer : DefaultPopup
{
    public Enum_Purchase_Access_Type accessType;
}

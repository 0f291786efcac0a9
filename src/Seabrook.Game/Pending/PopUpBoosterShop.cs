/*
 * SetIID keeps nothing, so the popup does not differ by booster.
 */
namespace Seabrook.Game.Economy;

public sealed class PopUpBoosterShop : DefaultPopup
{
    public void SetIID(BOOSTER_IID iid) { }
}

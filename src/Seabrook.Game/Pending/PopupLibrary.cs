namespace Seabrook.Game.Framework;

public sealed partial class PopupLibrary
{

    public Template PopupSale => Unbuilt;

    public Template CrossPromotionPopup => Unbuilt;

    public Template PopUpDailyRewardAD => Unbuilt;


    public Template PopUpPiggyBank => Template.Of<PopUpPiggyBank>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));

    private static Template Unbuilt => Template.Of<DefaultPopup>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));
}

namespace Seabrook.Game.Framework;

public sealed partial class PopupLibrary
{
    public Template PopUpBoosterShop => Template.Of<PopUpBoosterShop>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));

    public Template PopUpItemStore => Unbuilt;
    public Template PopupSale => Unbuilt;

    public Template PopUpStaterPack => Unbuilt;

    public Template PopUpJewelStore => Unbuilt;

    public Template CrossPromotionPopup => Unbuilt;

    public Template SpecialEpisodeInfoPopup => Unbuilt;

    public Template PopUpDailyRewardAD => Unbuilt;

    public Template PopUpProfile => Unbuilt;

    public Template PopupSpecialOffer => Template.Of<PopupSpecialOffer>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));

    public Template PopUpBlackFriday => Template.Of<PopUpBlackFriday>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));

    public Template PopUpPiggyBank => Template.Of<PopUpPiggyBank>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));

    public Template PopUpEpisodehare => Template.Of<PopUpEpisodeShare>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));

    private static Template Unbuilt => Template.Of<DefaultPopup>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));
}

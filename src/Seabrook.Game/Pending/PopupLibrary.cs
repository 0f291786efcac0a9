namespace Seabrook.Game.Framework;

public sealed partial class PopupLibrary
{
    public Template BonusLifePopup => Unbuilt;
    public Template BuyLifePopup => Unbuilt;
    public Template PopUpBoosterShop => Template.Of<PopUpBoosterShop>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));
    public Template OptionPopup => Unbuilt;

    public Template PopUpItemStore => Unbuilt;
    private static Template Unbuilt => Template.Of<DefaultPopup>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));
}

namespace Seabrook.Game.Framework;

public sealed partial class PopupLibrary
{
    public Template OptionPopup => Unbuilt;
    public Template IngameOptionPopUp => Unbuilt;

    private static Template Unbuilt => Template.Of<DefaultPopup>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));
    public Template IngameQuitPopUp => ErrorPopup;
}

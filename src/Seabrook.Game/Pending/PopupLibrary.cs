namespace Seabrook.Game.Framework;

public sealed partial class PopupLibrary
{
    public Template OptionPopup => Unbuilt;
    public Template IngameOptionPopUp => Unbuilt;

    public Template LevelStartSlidePopUp => Unbuilt;
    public Template LevelStartSlidePopUpHard => Unbuilt;
    public Template PopUpLevelRestart => Unbuilt;
    public Template PopUpLevelRestartHard => Unbuilt;
    public Template LevelFailSlidePopup => Template.Of<LevelFailSlidePopup>(_ => new Node());
    public Template LevelFailSlidePopupHard => Template.Of<LevelFailSlidePopup>(_ => new Node());
    public Template PopUpPartyTimeBuyMove => Unbuilt;
    public Template PopUpPartyTimeBuyMoveHard => Unbuilt;
    public Template PopUpBoosterRecommend => Unbuilt;
    private static Template Unbuilt => Template.Of<DefaultPopup>(popup => Theme.Dialog("Common_Loading", popup.Close, Theme.Spinner()));
    public Template IngameQuitPopUp => ErrorPopup;
}

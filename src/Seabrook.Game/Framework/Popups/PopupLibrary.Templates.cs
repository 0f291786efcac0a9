namespace Seabrook.Game.Framework;

// One line for each popup of the game. A slot often shares its name with its popup's class, hence the namespaces.
public sealed partial class PopupLibrary
{
    public Template ExitPopup => Meta.ExitPopup.Template;
    public Template ErrorPopup => Meta.ErrorPopup.Template;
    public Template PopUpConnectionLost => Meta.PopUpConnectionLost.Template;
    public Template PopupRewardADWait => Ads.PopupRewardADWait.Template;
    public Template PopUpIngameItemRewardAD => Ads.PopUpIngameItemRewardAD.Template;
    public Template PopUpIngameMoveRewardAD => Ads.PopUpIngameMoveRewardAD.Template;
    public Template PopUpIngameMoveRewardADHard => Ads.PopUpIngameMoveRewardAD.HardTemplate;
}

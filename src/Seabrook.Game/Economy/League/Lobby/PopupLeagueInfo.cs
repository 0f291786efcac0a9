/*
 * Builds the invitation with its countdown and a help panel that stays hidden until asked for.
 * Continue closes the popup and leads one of two ways: to the profile popup if the profile
 * tutorial is due, or else to the start popup of the next level, which OnPopupClosed offers.
 */
namespace Seabrook.Game.Economy;

/// <summary>Invites the player into the league. It sends nothing: a player joins by winning a level.</summary>
public sealed class PopupLeagueInfo : DefaultPopup
{
    public static readonly Template Template = Template.Of<PopupLeagueInfo>(popup => Theme.Stage(
        Theme.Dialog(title: "League_Info_Title", onClose: popup.Close,
            Ui.Column(gap: 26,
                Ui.Group(
                    Ui.Picture(LeagueLook.Box(2), 210).At(-270, -30).Rotated(6),
                    Ui.Picture(LeagueLook.Box(1), 210).At(270, -30).Rotated(-6),
                    Theme.Showcase("icon_trophy", 270),
                    Theme.Sparkles(720, 260)).Sized(860, 290),
                Theme.Body("League_Info_Description", 860),
                Ui.Row(gap: 24,
                    Theme.Countdown(width: 320).As(out popup.timeText),
                    PopupLeagueHelp.OpenButton(popup.ClickLeagueInfoButton)),
                Theme.PrimaryButton("Common_Button_Continue", popup.ClickContinue))),
        PopupLeagueHelp.Create(out popup.HelpObject)));

    private Label timeText = null!;
    private PopupLeagueHelp HelpObject = null!;
    private bool isShowLevelStartPopup;

    /// <summary>
    /// All three must hold: no user name, the tutorial preference still at 0, and no social login.
    /// </summary>
    private static bool IsProfileTutorialDue =>
        string.IsNullOrEmpty(DataManager.MyInfo.user_name) && LeagueInfo.GetIsShowProfileTutorial() && !PlatformServices.Social.IsLoggedIn;

    public void ClickLeagueInfoButton() => HelpObject.ShowHelp();

    public void ClickContinue()
    {
        if (IsProfileTutorialDue)
        {
            DataManager.ContentsDataInfo.LeagueInfo?.isNeetToShowTutorial = true;
            // Queued while this popup is still open, so it appears once Close below has taken
            // effect.
            LeaguePopups.Queue(PopupLibrary.Instance.PopUpProfile);
        }
        else
        {
            isShowLevelStartPopup = true;
        }

        Close();
    }

    public override void OnPopupClosed()
    {
        base.OnPopupClosed();
        // Still false after the title's close button or the profile branch, so neither of them
        // offers a level.
        if (isShowLevelStartPopup)
            LeaguePopups.OfferNextLevel();
    }

    protected override void Start() => LeaguePopups.CountDown(timeText);
}

/*
 * Covers the way from launch to lobby and the popups met there. Startup shots launch or open the
 * title and stop after a set time, while lobby shots mostly go through EnterLobby, which clears
 * the popups that come up on arrival. RunOutOfLives goes further and tries to start a level with
 * no life left. Several popups need neither scene and are shown directly.
 */
namespace Seabrook.Playtest;

/// <summary>The intro, the title screen, the lobby and the popups that belong to them.</summary>
public static class LobbyShots
{
    /// <summary>
    /// This shot and StartupIntroHome play the same intro and differ only in how long it runs.
    /// </summary>
    [Shot]
    public static void StartupIntroMatch(GameSession session) => Intro(session, seconds: 2.9f);

    [Shot]
    public static void StartupIntroHome(GameSession session) => Intro(session, seconds: 4.8f);

    [Shot]
    public static void StartupTitle(GameSession session)
    {
        session.OpenTitle();
        session.Run(2.5f);
    }

    [Shot]
    public static void StartupDownload(GameSession session)
    {
        StartupTitle(session);
        // Nothing is downloaded: the blocker is raised by hand and the progress text is set to a
        // fixed share of 0.42.
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        session.Find<LoginScene>().UpdateDownloadingText(0.42f);
        session.Run(0.3f);
    }

    /// <summary>The options as the title screen opens them, before a login has told who the player is.</summary>
    [Shot]
    public static void StartupOptions(GameSession session)
    {
        session.OpenTitle();
        session.ShowPopup<OptionPopup>(library => library.OptionPopup);
    }

    [Shot]
    public static void StartupUpdate(GameSession session) => session.ShowPopup<ForceUpdatePopup>(library => library.ForceUpdatePopup);

    [Shot]
    public static void StartupAgeGate(GameSession session)
    {
        session.OpenTitle();
        GoogleFamilyPolicyManager.CheckGoogleFamilyPolicy("studio", "game", _ => { });
        session.Run(0.5f);
        // The field is tapped first, so that it has the focus when the digits are typed.
        session.Tap(session.Find<TextInput>());
        session.Type("34");
    }

    [Shot]
    public static void Lobby(GameSession session) => EnterLobby(session, level: 2);

    /// <summary>
    /// Goes one past the end of the table: with 100 levels the player would stand at 101, for which
    /// there is no record.
    /// </summary>
    [Shot]
    public static void LobbyAfterLastLevel(GameSession session) => EnterLobby(session, level: session.Server.Tables.Levels.Count + 1);

    [Shot]
    public static void LobbyLifeBonus(GameSession session) => RunOutOfLives(session);

    [Shot]
    public static void LobbyLifeBuy(GameSession session)
    {
        // Has to be set before the lives run out, since the level start in RunOutOfLives brings up
        // the result. It is the only thing that sets this shot apart from LobbyLifeBonus.
        Preferences.SetInt(DefineValues.BonusLifeKey, 1);
        RunOutOfLives(session);
    }

    [Shot]
    public static void LobbyOptions(GameSession session)
    {
        EnterLobby(session, level: 2);
        // Fills in the profile as the popup is set up, which StartupOptions leaves out because
        // nobody has logged in there.
        session.ShowPopup<OptionPopup>(library => library.OptionPopup, popup => popup.SetProfile());
    }

    [Shot]
    public static void LobbyOptionsMusicOff(GameSession session)
    {
        LobbyOptions(session);
        // The switch is looked up by node name inside the options popup, so renaming that node
        // breaks this shot.
        session.Tap(session.Find<OptionPopup>().Node.SelfAndDescendants().First(node => node.Name == "Common_Music"));
        session.Run(0.5f);
    }

    [Shot]
    public static void LobbyDeleteAccount(GameSession session) =>
        session.ShowPopup<DeleteAccountPopup>(library => library.PopupDeleteAccount);

    [Shot]
    public static void LobbyMaxLevel(GameSession session) => session.ShowPopup<PopUpMaxLevelAlert>(library => library.PopUpMaxLevelAlert);

    [Shot]
    public static void LobbyReview(GameSession session) => session.ShowPopup<ReviewPopup>(library => library.ReviewPopup);

    private static void Intro(GameSession session, float seconds)
    {
        session.Launch(withIntro: true);
        session.Run(seconds);
    }

    private static void EnterLobby(GameSession session, int level)
    {
        session.OpenLobby(level);
        session.DismissPopups();
    }

    private static void RunOutOfLives(GameSession session)
    {
        EnterLobby(session, level: 2);
        // Spends the full number of lives one at a time, which presumes that the account enters
        // the lobby with no more than that maximum.
        for (var life = 0; life < DefineValues.MAX_LIFE; life++)
            LifeSystem.Instance.UseLife();
        // Calls the handler for starting a level directly, now that no life is left to pay for it.
        session.Find<LobbyScene>().OnLevelStart();
        session.Run(1.3f);
    }
}

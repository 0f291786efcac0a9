/*
 * Shows the level popups over a prepared level, with the state each one reads set by hand. Prepare
 * logs in and replaces the shared tables; Play goes on from it into the level, and Slide goes on
 * to the popup that entering the level brings up. Shots then adjust league, party time, goals or
 * purchases, and call ShowPopup last, since a popup is opened on the state it finds. Win takes its
 * own way, with a shorter level that is actually won.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>The popups before, over and after a level.</summary>
public static class LevelPopupShots
{
    /// <summary>
    /// Serves as the player's level, the number of the parsed level and the gid of the booster
    /// tutorial, which must agree.
    /// </summary>
    private const int Level = 42;

    /// <summary>
    /// The bottom row holds the six obstacles that "ot all" counts. Win swaps the goals by
    /// searching for their exact text, so the goals line and the text in Win must be changed
    /// together.
    /// </summary>
    private const string LevelText = """
        moves: 20
        goals: b1 25, b4 30, ot all
        drops: b1 b2 b3 b4
        board:
          .  .  .  .  .  .
          .  .  .  .  .  .
          .  .  .  .  .  .
          .  .  .  .  .  .
          ot ot ot ot ot ot
        """;

    [Shot]
    public static void PopupLevelStart(GameSession session)
    {
        Prepare(session, isHard: false);
        // Comes after Prepare, which logs in at level 42, so the unlock level of 50 lies above the
        // player's.
        DataManager.GameInfo.itemInfoDesc.Insert(0, new ItemInfoDesc { iid = (int)BOOSTER_IID.WILD, unlock_level = 50 });
        session.Tap(session.ShowPopup<LevelStartPopup>(library => library.LevelStartPopup).Node.Get<LevelBriefing>().Boosters[0]);
        session.Run(0.6f);
    }

    [Shot]
    public static void PopupLevelStartHardParty(GameSession session)
    {
        Prepare(session, isHard: true);
        session.StartPartyTime(step: 2);
        TimeManager.Add(nameof(BOOSTER_IID.TNT), 1800);
        session.ShowPopup<LevelStartPopup>(library => library.PopUpLevelStartHard);
    }

    [Shot]
    public static void PopupLevelStartBoosterTutorial(GameSession session)
    {
        Prepare(session, isHard: false);
        const Enum_Ingame_TutorialCode Code = Enum_Ingame_TutorialCode.TNT;
        // Undoes the clearing done by Prepare with a single row. Its tid has to match the code in
        // the progress list below, and its gid the level being opened.
        DataManager.GameInfo.tutorialIngameList = [new() { tid = (int)Code, gid = Level, t_type = 2, text_key = "Tutorial_Booster_Tnt" }];
        DataManager.UserInfo.tutorialIngameProgressList = [Code];
        session.ShowPopup<LevelStartPopup>(library => library.LevelStartPopup);
        session.Run(1);
    }

    [Shot]
    public static void PopupRandomLevelStart(GameSession session)
    {
        Prepare(session, isHard: false);
        session.ShowPopup<PopUpRandomLevelStart>(library => library.PopUpRandomLevelStart);
    }

    [Shot]
    public static void PopupPartyGuide(GameSession session) => session.ShowPopup<PopUpPartyTimeGuide>(library => library.PopUpPartyTime);

    [Shot]
    public static void PopupStartSlide(GameSession session) => Slide(session, isHard: false);

    [Shot]
    public static void PopupStartSlideHard(GameSession session) => Slide(session, isHard: true);

    [Shot]
    public static void PopupOutOfMoves(GameSession session)
    {
        Play(session, isHard: false);
        // Brings the b1 goal down from 25 to 0, so that the popup opens over one finished goal and
        // two open ones.
        FinishGoal("b1");
        session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopup);
    }

    [Shot]
    public static void PopupOutOfMovesHardLeague(GameSession session)
    {
        Play(session, isHard: true);
        DataManager.ContentsDataInfo.InitLeagueInfo(new LeagueInfoData { remain_time = 3600 }).SetLevelStartInfo(1, 30);
        // Sets the last phase of buying moves directly, without making the purchases that lead to
        // it.
        IngameDataStorage.Instance.currentBuyMovePhase = GameDefine.BuyMoveMaxPhase;
        session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopupHard);
    }

    [Shot]
    public static void PopupPartyBuyMoves(GameSession session)
    {
        Play(session, isHard: false);
        session.StartPartyTime(step: 2);
        session.ShowPopup<PopUpPartyTimeBuyMove>(library => library.PopUpPartyTimeBuyMove);
    }

    [Shot]
    public static void PopupPartyBuyMovesHard(GameSession session)
    {
        Play(session, isHard: true);
        session.StartPartyTime(step: 3);
        IngameDataStorage.Instance.currentBuyMovePhase = 2;
        session.ShowPopup<PopUpPartyTimeBuyMove>(library => library.PopUpPartyTimeBuyMoveHard);
    }

    [Shot]
    public static void PopupBoosterRecommend(GameSession session)
    {
        session.LogIn(Level);
        session.ShowPopup<PopUpBoosterRecommend>(library => library.PopUpBoosterRecommend);
    }

    [Shot]
    public static void PopupBoosterRecommendToBuy(GameSession session)
    {
        session.LogIn(Level);
        // Takes away the start items after the login, which is the one difference from
        // PopupBoosterRecommend.
        DataManager.MyInfo.SetStartItemCount([0, 0, 0]);
        session.ShowPopup<PopUpBoosterRecommend>(library => library.PopUpBoosterRecommend);
    }

    [Shot]
    public static void PopupRestart(GameSession session)
    {
        Play(session, isHard: false);
        // The party is at step 0 now but remembers step 3 from before the loss, so the popup has a
        // lost step to work with.
        session.StartPartyTime(step: 0).LastStepJustBeforeLoss = 3;
        session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);
    }

    [Shot]
    public static void PopupRestartHard(GameSession session)
    {
        Play(session, isHard: true);
        session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestartHard);
    }

    [Shot]
    public static void PopupPause(GameSession session)
    {
        Play(session, isHard: false);
        // The option is switched off before the popup opens, so that it opens with the music
        // already off.
        DataManager.LocalOption.Option_BGM = false;
        session.ShowPopup<PopUpOptionIngame>(library => library.IngameOptionPopUp);
    }

    [Shot]
    public static void PopupQuit(GameSession session)
    {
        Play(session, isHard: false);
        session.StartPartyTime(step: 1);
        session.ShowPopup<PopUpExitIngame>(library => library.IngameQuitPopUp);
    }

    [Shot]
    public static void PopupQuitUnlimitedLives(GameSession session)
    {
        Play(session, isHard: false);
        // Changed once the level has started and before the popup is shown, so that the level
        // start cannot set it again in between.
        HearthtaleGlobalDataStorage.Instance.IsLifeAtStake = false;
        session.ShowPopup<PopUpExitIngame>(library => library.IngameQuitPopUp);
    }

    [Shot]
    public static void PopupSuccessPiggy(GameSession session)
    {
        Win(session);
        session.Run(1.2f);
    }

    [Shot]
    public static void PopupSuccessCoins(GameSession session)
    {
        Win(session);
        // Waits for the sound instead of a fixed time, so that the shot stays with the coins even
        // if the animation before them becomes longer or shorter.
        session.RunUntil(() => Sounds.IsPlaying(DefineValues.SFX_FINALE_GET_COIN));
        session.Run(0.7f);
    }

    [Shot]
    public static void PopupSuccess(GameSession session)
    {
        Win(session);
        session.RunUntil(() => Sounds.IsPlaying(DefineValues.SFX_FINALE));
        session.Run(2.6f);
    }

    /// <summary>
    /// Prepare is evaluated first, so the login and the tables are ready before the level starts
    /// with the record it returns.
    /// </summary>
    internal static void Play(GameSession session, bool isHard) => session.StartLevel(Prepare(session, isHard));

    /// <summary>Collects what is left of a goal, so that the goals panel ticks it as the offers over it do.</summary>
    internal static void FinishGoal(string code)
    {
        var level = IngameDataStorage.Instance;
        // Ends once the remaining count is 0, so a goal that is already finished is left alone.
        // The code has to be one of the running level's goals.
        while (level.collectGoals[code] > 0)
            level.CollectGoal(code, isDisplayUpdateRightNow: true);
    }

    /// <summary>
    /// Returns the record that it also puts into the shared level list, so the popups and the
    /// started level work on the same object. The tables are changed after the login, so that
    /// nothing loaded by the login can overwrite them.
    /// </summary>
    private static LevelData Prepare(GameSession session, bool isHard)
    {
        var record = LevelFile.Parse(Level, LevelText);
        record.isHardLevel = isHard;
        session.LogIn(Level);
        GameOptionInfo.Set(GameOptionId.MaxLevel, 100);
        DataManager.LevelData.levelDataList = [record];
        // Removes the tutorials, so that no lesson gets between the shot and its popup.
        DataManager.GameInfo.tutorialIngameList.Clear();
        DataManager.MyInfo.SetStartItemCount([3, 12, 0]);
        return record;
    }

    private static void Slide(GameSession session, bool isHard)
    {
        session.OpenLevel(Prepare(session, isHard));
        // Ends at the first popup of any type, so one that came up before the slide would end the
        // wait too early.
        session.RunUntil(() => session.Popup is not null);
        session.Run(1);
    }

    /// <summary>Wins a short level, up to the first frame of the success screen.</summary>
    private static void Win(GameSession session)
    {
        // Does not go through Prepare, because the jewels have to be on the account at login and
        // the level needs smaller goals.
        session.LogIn(Level, account => account.PiggyBankJewels = 120);
        DataManager.GameInfo.tutorialIngameList.Clear();
        // Asks for 9 of b1 and 9 of b4 and drops the obstacles goal. Replace returns the text
        // unchanged when it finds no match, and the long goals would then stay.
        session.StartLevel(LevelFile.Parse(Level, LevelText.Replace("b1 25, b4 30, ot all", "b1 9, b4 9")));
        session.WinLevel();
    }
}

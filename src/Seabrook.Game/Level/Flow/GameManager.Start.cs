/*
 * Takes a level from scene start to the player's first move, as a chain of callbacks. Start hands
 * Parse to the loading blocker; Parse admits the record, builds the board and calls levelStart,
 * whose popup leads on closing to the appear effect. Then slots open, armed boosters run or blocks
 * drop, the tutorial check waits for the turn to complete, and OnTutorialComplete sets PLAYING. A
 * refused record leaves the chain at Refuse. Since each link waits for the one before, a callback
 * that never comes stops the opening there.
 */
namespace Seabrook.Game.Level;

// The opening of a level, in the order it happens: each step starts the next.
public sealed partial class GameManager
{
    private const float AppearEffectMargin = 1.05f;
    private const float StartBoosterDelay = 0.5f;

    private static HearthtaleGlobalDataStorage Selection => HearthtaleGlobalDataStorage.Instance;

    /// <summary>The record could not be made into a board, and the player is being sent back to the lobby.</summary>
    public bool IsRecordRefused { get; private set; }

    /// <summary>
    /// Needs the level that Parse has read. The data storage goes before the controllers and the
    /// HUD so that they start with moves and goals already set.
    /// </summary>
    public void levelStart()
    {
        IsLevelFinish = false;
        IngameDataStorage.Instance.LevelStart();
        BlockFactory.Instance.LevelStart();
        foreach (var controller in allControllersByType.Values)
            controller.LevelStart();
        uiMain.LevelStart();
        ShowLevelStartSlidePopUp();
    }

    protected override void Start()
    {
        Sounds.StopMusic(fadeSeconds: 1);
        UILoadingBlocker.Instance.LetsLevelStart(Parse);
        currentState = IN_GAME_STATE.STARTING;
        ingmaeBG.Sprite = Sprites.Get(DataManager.EpisodeProgress.GetIngameBG()) ?? ingmaeBG.Sprite;
        ingmaeBG.SetNativeSize();
        DataManager.ContentsDataInfo.totalClearPeriod = 0;
    }

    private void Parse()
    {
        var level = Selection.loadLevelData;
        if (!LevelAdmission.Admit(level, onNoticeClosed: () => SceneController.SwitchScene(EnumSceneNames._2_Lobby)) || level is null)
        {
            Refuse();
            return;
        }

        // The try is real once its board is made, and only then costs its life: a life is at stake if lives are limited by then.
        if (LifeSystem.Instance.IsLifeOwed)
            Selection.IsLifeAtStake = !LifeSystem.Instance.IsUnlimited;
        // Reached only by an admitted record, so a refused one spends no life. The stake is
        // settled above, while IsLifeOwed can still be read.
        LifeSystem.Instance.SpendOwedLife();
        level.startTimeStamp = Time.RealTime;
        levelDataParser.Parse(level);
        Sprites.Prepare(LevelPictures.For(level));
        IngameDataStorage.Instance.loadedLevelData = level;
        levelStart();
        if (CustomSceneManager.IS_FROM_TEST_LOBBY)
            return;

        // Comes after levelStart, whose move balancing reads the win and fail streaks from this
        // same object. A level from the test lobby has returned by now and skips these calls.
        DataManager.StatisticInfo.LevelStart();
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_forLevelPlay(level.gid, true);
        AppEventManager.AppEvent_LEVEL_STARTED(level.gid, level.game_mode);
    }

    /// <summary>
    /// ENDING stops BtnPause and IsLevelFinish stops the focus handler, so neither opens a pause
    /// popup over the notice. The callback given to Admit makes the switch to the lobby.
    /// </summary>
    private void Refuse()
    {
        (IsRecordRefused, IsLevelFinish, currentState) = (true, true, IN_GAME_STATE.ENDING);
        uiMain.Node.IsActive = false;
    }

    private void ShowLevelStartSlidePopUp()
    {
        var library = PopupLibrary.Instance;
        LevelPopups.Show<DefaultPopup>(
            library.LevelStartSlidePopUp, library.LevelStartSlidePopUpHard, queued: false, _ => OnCloseLevelStart());

        if (LeagueSystem.LeagueInfo is { } league)
            ingameLeagueSlide?.ShowLeagueSlide(league.tryCount, league.addLeaguePoint);
        Sounds.PlayMusic(DefineValues.BGM_PopUp_Level_Start);
    }

    private void OnCloseLevelStart()
    {
        if (!Sounds.IsPlaying(DefineValues.BGM_Ingame))
            Sounds.PlayMusic(DefineValues.BGM_Ingame);
        IngameDataStorage.Instance.SaveBigqueryData(BIGQUERY_ACTION.LEVEL_START);
        AllTileAndBlockAppearEffect();
    }

    private void AllTileAndBlockAppearEffect()
    {
        var appearance = BlockBoard.Instance.Node.Get<MapAppearAndDisAppearEffect>();
        appearance.ListenOnce(EventDispatcher.COMPLETE, () =>
        {
            getController<BlockPlaceController>().PlaceBringdownWaterEffect();
            CheckAdd3MoveByAD();
        });
        appearance.LevelStart();
        // The margin opens the slots a little after the effect's stated length: 2 seconds become
        // 2.1.
        After(appearance.Duration * AppearEffectMargin, CheckEmptySlotAndDrop);
    }

    private void CheckAdd3MoveByAD()
    {
        if (!Selection.ShownAdd3moveRewardAD)
            return;

        // Cleared first so that one ad gives its moves once. The report entry is saved before the
        // moves are added, so it holds the count without them.
        Selection.ShownAdd3moveRewardAD = false;
        ExtraMoves.Fly(ExtraMoves.ForAnAd, txtMove, onArrival: () =>
        {
            IngameDataStorage.Instance.SaveBigqueryData(BIGQUERY_ACTION.WATCH_AD_BEFORE_LEVEL);
            IngameDataStorage.Instance.moveCount.Value += ExtraMoves.ForAnAd;
        });
    }

    private void CheckEmptySlotAndDrop()
    {
        foreach (var slot in MapDataManager.Instance.GetAllSlots().Where(slot => !slot.IsSleep))
            slot.UnLock();

        if (Selection.HasNormalBooster() || Selection.HasPartyTimeBooster() || Selection.HasTimeLimitBooster())
        {
            After(StartBoosterDelay, RunStartItems);
            return;
        }

        // Listens before the drop starts, so that a turn completing within execute is still heard.
        AfterThisTurn(CheckTutorial);
        getController<DropController>().execute(default);
    }

    private void RunStartItems()
    {
        var boosters = getController<StartItemController>();
        // The turn and the boosters can complete in either order: the first takes the count from 2
        // to 1, the second to 0, and only then does the tutorial check run.
        var awaited = 2;
        AfterThisTurn(OnEither);
        boosters.ListenOnce(StartItemController.START_ITEM_COMPLETE, OnEither);
        boosters.Run();

        void OnEither()
        {
            if (--awaited == 0)
                CheckTutorial();
        }
    }

    private void CheckTutorial()
    {
        getController<InputController>().ChangeState(INPUT_STATE.TUTORIAL);
        Ingame.TutorialManager.Instance.Check(OnTutorialComplete);
    }

    private void OnTutorialComplete()
    {
        Ingame.TutorialManager.Instance.RemoveCallBack();
        var isCascading = getController<ComboChecker>().ComboCheckOnLevelStart();
        currentState = IN_GAME_STATE.PLAYING;
        // When Check returns true, input is left in the TUTORIAL state that CheckTutorial set.
        if (!hardItemTutorialView.Check())
            getController<InputController>().ChangeState(INPUT_STATE.DEFAULT);

        if (isCascading)
        {
            // While this is false, IsAwaitingMove is false too and BtnPause does nothing. The
            // ticket waits for the cascade's turn to complete.
            TurnCompleteController.IS_TURN_COMPLETE = false;
            AfterThisTurn(PlaceTicket);
        }
        else
        {
            PlaceTicket();
        }
    }

    private void PlaceTicket()
    {
        if (DataManager.ContentsDataInfo.IsDuringSpecialEpisodeEvent)
            TicketPlaceController.Instance.SetTicketOnLevelStart();
    }

    private void AfterThisTurn(Action action) =>
        getController<TurnCompleteController>().ListenOnce(TurnCompleteController.TURN_COMPLETE_EVENT, action);
}

namespace Seabrook.Game.Level;

/// <summary>Asks before the player gives up a level, and then reports it as lost and leaves it.</summary>
public sealed class PopUpExitIngame : PopUpForIngame
{
    public static readonly Template Template = Template.Of<PopUpExitIngame>(popup =>
        Theme.Dialog("Level_Quit_Title", popup.Close, hue: Hue.Coral, content:
            Ui.Column(gap: 30,
                Ui.Row(gap: 50,
                    Theme.Showcase("icon_heart_broken", 240).With(Theme.Number("-1", 84).At(96, -70)).As(out popup._lifeLost),
                    Theme.Showcase("icon_unlimited_life", 240).As(out popup._lifeKept),
                    Ui.Picture("party_crab_sad").Sized(262, 240).As(out popup.FXPartyTimeIcon)),
                Theme.Body("Level_Quit_Text", 700).As(out popup._warning),
                Ui.Row(gap: 24,
                    Theme.TextButton(Hue.Coral, "Common_Quit", popup.GameExit, 300),
                    Theme.PrimaryButton("Level_Play_On", popup.Close, 376)))));

    private Node FXPartyTimeIcon = null!;
    private Node _lifeLost = null!;
    private Node _lifeKept = null!;
    private Label _warning = null!;

    private static IngameDataStorage Level => IngameDataStorage.Instance;

    public void GameExit()
    {
        // The board runs on behind the popup, and its last cascade may have decided the level by now.
        if (GameManager.Instance.getController<LevelResultChecker>().TryGiveUp())
        {
            // Both counts, or the lobby would pay out tickets that the server was never told of.
            DataManager.ContentsDataInfo.currentCollecTicketCountInLastLevel.Value = 0;
            DataManager.ContentsDataInfo.totalClearPeriod = 0;
            SetPopupClosedAction(OnClose);
        }

        Close();
    }

    /// <summary>Names what leaving loses: the life the start spent, if it spent one, and the party streak.</summary>
    protected override void Start()
    {
        var isLifeAtStake = HearthtaleGlobalDataStorage.Instance.IsLifeAtStake;
        FXPartyTimeIcon.IsActive = DataManager.ContentsDataInfo.GetPartyTimeStep() > 0;
        _lifeLost.IsActive = isLifeAtStake;
        _lifeKept.IsActive = !isLifeAtStake;
        _warning.SetTerm((isLifeAtStake, FXPartyTimeIcon.IsActive) switch
        {
            (true, false) => "Level_Quit_Text",
            (true, true) => "Level_Quit_Party_Text",
            (false, false) => "Level_Quit_Free_Text",
            (false, true) => "Level_Quit_Free_Party_Text",
        });
    }

    private static void OnClose()
    {
        if (DataManager.ContentsDataInfo.RunningPartyTime is { } party)
            party.LastStepJustBeforeLoss = party.oneClearStep;
        SendLevelEndRequest();
        PlayDisappearBoardEffect();
    }

    private static void SendLevelEndRequest()
    {
        Level.SaveBigqueryData(BIGQUERY_ACTION.QUIT);
        VexlorAnalyticsManagerWrapper.Instance.LogLevelFailed(
            Level.loadedLevelData.gid, "Quit", Level.FirstStartMoveCount, Level.moveCount.Value, Level.collectGoals);
        NetworkMessageFunctions.Net_LevelEnd(CreateLevelEndNetworkParams(), null);
    }

    private static NetLevelEndParams CreateLevelEndNetworkParams()
    {
        var report = Level.NewReport();
        report.remainMoves = Level.moveCount.Value;
        report.remainItems = [.. MapDataManager.Instance.GetRemainBlockOnLevelResult()];
        return report;
    }

    private static void PlayDisappearBoardEffect() =>
        LevelResultChecker.TakeBoardAway(onGone: () => GameManager.Instance.LevelFinish(GAME_FINISH_TYPE.QUIT));
}

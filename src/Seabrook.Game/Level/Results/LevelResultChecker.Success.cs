namespace Seabrook.Game.Level;

public sealed partial class LevelResultChecker
{
    private const float SuccessPopupDelay = 0.5f;

    public void Finale()
    {
        finaleController.ListenOnce(FinaleController.ON_COMPLETE_FINALE, LevelSuccess);
        finaleController.StartFinale();

        var gid = Level.loadedLevelData.gid;
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_forLevelPlay(gid, false);
        VexlorAnalyticsManagerWrapper.Instance.LogLevelClear(gid, Level.FirstStartMoveCount, Level.moveCount.Value);
    }

    // The report has moved the player on and paid the coins already; this hears what the server made of them.
    private static void onLevelClearCallback(LevelData level, int playedAt, int nCoin)
    {
        AppEventManager.AppEvent_COIN_EARNED(playedAt, nCoin, true);
        NetworkMessageFunctions.Net_PiggyBankInfo();
        AppEventManager.AppEvent_LEVEL_CLEARED(level.gid, level.game_mode, nCoin, 0, PlayTimeOf(level));
        VexlorAnalyticsManagerWrapper.Instance.LogCurrencyEarned(EnumSlotPayType.Coin, "LevelClear", nCoin, level.gid);
    }

    /// <summary>Every so many wins, a player who has never paid meets an ad on the way back to the lobby.</summary>
    private static void CheckCanShowInterstitial()
    {
        Session.levelSuccessTotalCount++;
        if (!GameOptionInfo.Ad_interstitial_on
            || DataManager.userAdLimitInfo.GetADSpec(SPEC_AD_ID.INTERSTITIAL_LEVEL_COUNT_2) is not { ad_activation: 1 } rule
            || Session.levelSuccessTotalCount < rule.clear_count
            || DataManager.UserInfo.GetCurrentGameLevel() < rule.unlock_level
            || DataManager.MyInfo.IsPaymentUser)
        {
            return;
        }

        Session.levelSuccessTotalCount = 0;
        Session.canShowInterstitialAD = true;
    }

    private void LevelSuccess()
    {
        currentResult = CURRENT_LEVEL_RESULT.SUCCESS;
        if (isLockResultPopUp)
            return;

        HasEnded = true;
        DataManager.StatisticInfo.level_fail_continue_count = 0;
        DataManager.ContentsDataInfo.totalTicketCount += DataManager.ContentsDataInfo.currentCollecTicketCountInLastLevel.Value;
        popUpLevelSuccess.RememberPig();
        ReportSuccess();
        level_finish = true;
        CheckCanShowInterstitial();
        TakeBoardAway();
        After(SuccessPopupDelay, ShowSuccessPopup);
    }

    private void ReportSuccess()
    {
        // A level won before is played for nothing, as the server pays it, and the success screen shows as much.
        var level = Level.loadedLevelData;
        if (!DataManager.UserInfo.IsPaidWin(level.gid))
            Level.totalCoin = 0;

        var report = Level.NewReport();
        report.gameResult = true;
        report.remainItems = finaleController.remainSpecialBlocks;
        report.earnCoins = Level.totalCoin;
        report.remainMoves = Level.moveCount.Value;
        report.earnPeriodCurrency = DataManager.ContentsDataInfo.totalClearPeriod;

        // The win is the device's as the report goes, whatever the server says: a report that fails is kept and sent later.
        var playedAt = DataManager.UserInfo.GetCurrentGameLevel();
        LifeSystem.Instance.AddLife(1);
        DataManager.StatisticInfo.LevelClear();
        DataManager.StatisticInfo.ingameItemUseCount = 0;
        NetworkMessageFunctions.Net_LevelEnd(report, (_, coins) => onLevelClearCallback(level, playedAt, coins));
    }

    private void ShowSuccessPopup()
    {
        ShowResult(DefineValues.BGM_PopUp_Level_Clear);
        popUpLevelSuccess.Node.IsActive = true;
        popUpLevelSuccess.uiIngameLeftPanel = uiIngameLeftPanel;
        popUpLevelSuccess.SetCoin(Level.totalCoin, Level.loadedLevelData, finaleController.remainSpecialBlocks);
    }
}

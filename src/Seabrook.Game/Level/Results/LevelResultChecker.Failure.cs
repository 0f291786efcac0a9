/*
 * Takes a try from its last move either back into play or to its recorded loss. MoveZero marks the
 * result FAIL, and the announcement follows at once or, while pieces are still flying, when
 * RemoveCollectingEffect sees the last one land. Each popup's close handler then picks the way: an
 * accepted offer goes through PlayAddMoveEffect, which reopens the result for judging, and a
 * declined one leads on to ExecuteAfterLevelFail, which closes the try for good. A board that
 * cannot be shuffled enters at ExecuteAfterLevelFail directly, so it skips CountFailure and the
 * offers.
 */
namespace Seabrook.Game.Level;

// Out of moves: a chain of offers to play on, each made when the one before is declined, and after them the failure itself.
public sealed partial class LevelResultChecker
{
    /// <summary>
    /// Flips only when the ad is allowed: from false, three allowed calls give true, false, true,
    /// so the first and third show the offer. A call while the ad is limited leaves it as it was.
    /// </summary>
    private bool shown3moveAD;

    private static PopupLibrary Library => PopupLibrary.Instance;

    public void MoveZero()
    {
        // Counts every time the moves run out, so a try that is played on and runs out again adds
        // more than one.
        Session.levelFailTotalCount++;
        currentResult = CURRENT_LEVEL_RESULT.FAIL;
        if (!isLockResultPopUp)
            AnnounceFailure();
    }

    private static void CountFailure()
    {
        var level = Level.loadedLevelData;
        DataManager.StatisticInfo.LevelFail();
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL($"9998.Level Failed{level.gid}");
        if (DataManager.UserInfo.lifeData.life_count <= 0)
            AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("9999. No More Lives");
        AppEventManager.AppEvent_LEVEL_FAILED(level.gid, level.game_mode, PlayTimeOf(level));
    }

    private static void CheckCanShowInterstitial_WhenLevelFailed()
    {
        const SPEC_AD_ID Placement = SPEC_AD_ID.INTERSTITIAL_LEVEL_FAIL_COUNT_2;
        // The count must equal clear_count exactly. Without a spec the right side is null, which
        // equals no number, so the method returns.
        if (DataManager.userAdLimitInfo.IsLimited(Placement)
            || Session.levelFailTotalCount != DataManager.userAdLimitInfo.GetADSpec(Placement)?.clear_count
            || !GameOptionInfo.Ad_interstitial_on)
        {
            return;
        }

        InterstitialAdCall.Run();
        Session.levelFailTotalCount = 0;
        AppEventManager.AppEvent_INTERSTITAL_AD_WATCHING_STARTED(Enum_AD_Type.Fail_Count);
        VexlorAnalyticsManagerWrapper.Instance.LogInterstitialAdsImpression(Enum_AD_Type.Fail_Count);
    }

    /// <summary>
    /// LevelFinish waits until the board's disappearance has completed, however the popup was
    /// closed.
    /// </summary>
    private static void OfferRestart() => LevelPopups.Show<DefaultPopup>(
        Library.PopUpLevelRestart,
        Library.PopUpLevelRestartHard,
        queued: true,
        _ => TakeBoardAway(onGone: () => GameManager.Instance.LevelFinish(GAME_FINISH_TYPE.DEFAULT)));

    private void AnnounceFailure()
    {
        // A level started from the test lobby stays out of the failure statistics but still gets
        // the offers.
        if (!CustomSceneManager.IS_FROM_TEST_LOBBY)
            CountFailure();
        ShowContinuePopUp();
    }

    private void ShowContinuePopUp()
    {
        // Moves the result from FAIL to END, so a piece that lands later cannot announce the
        // failure again.
        ShowResult(DefineValues.BGM_PopUp_Level_Fail);
        LevelPopups.Show<PopUpLevelFailSlide>(Library.LevelFailSlidePopup, Library.LevelFailSlidePopupHard, queued: true, popup =>
            ContinueIfBought(popup.IsBuy ? popup.RewardData : null, otherwise: OfferPartyTimeMoves));
    }

    private void OfferPartyTimeMoves()
    {
        if (DataManager.ContentsDataInfo.GetPartyTimeStep() <= 0)
        {
            OfferMovesForAnAd();
            return;
        }

        LevelPopups.Show<PopUpPartyTimeBuyMove>(Library.PopUpPartyTimeBuyMove, Library.PopUpPartyTimeBuyMoveHard, queued: true, popup =>
            ContinueIfBought(popup.IsBuy ? popup.RewardData : null, otherwise: OfferMovesForAnAd));
    }

    private void OfferMovesForAnAd()
    {
        // The offer is made every other time that it could be.
        var isAllowed = !DataManager.userAdLimitInfo.IsLimited(SPEC_AD_ID.LEVEL_FAIL_MOVE_3);
        shown3moveAD ^= isAllowed;
        if (isAllowed && shown3moveAD)
            LevelPopups.Show<PopUpIngameMoveRewardAD>(
                Library.PopUpIngameMoveRewardAD, Library.PopUpIngameMoveRewardADHard, queued: false, OnAdOfferClosed);
        else
            ExecuteAfterLevelFail();
    }

    private void OnAdOfferClosed(PopUpIngameMoveRewardAD offer)
    {
        if (!offer.isAdded)
        {
            AM_CrossPromotionBase.Instance.UpdateAdditionalConditionValue(CrossPromotionType.FailLobby, 1);
            ExecuteAfterLevelFail();
            return;
        }

        offer.isAdded = false;
        Play3MoveAddEffect();
        Level.addMove3++;
        Level.SaveBigqueryData(BIGQUERY_ACTION.WATCH_AD_ON_FAIL);
    }

    /// <summary>
    /// A null bundle stands for a declined offer and hands over to the next step.
    /// </summary>
    private void ContinueIfBought(MovePhaseRewardListData? bundle, Action otherwise)
    {
        if (bundle is null)
        {
            otherwise();
            return;
        }

        // Goes up by one for each bundle, whatever its moveAmount.
        Level.addMove5++;
        AppEventManager.AppEvent_MOVE_PURCHASED();
        // Must come before the boosters run: it reopens the result and raises the flag that keeps
        // a turn ending on zero moves from failing the level again.
        PlayAddMoveEffect(bundle.moveAmount);
        if (Session.HasNormalBooster())
            GameManager.Instance.RunBoosterFromBundleMove();
        Level.currentBuyMovePhase = Math.Min(Level.currentBuyMovePhase + 1, GameDefine.BuyMoveMaxPhase);
    }

    private void Play3MoveAddEffect() => PlayAddMoveEffect(ExtraMoves.ForAnAd);

    private void PlayAddMoveEffect(int moveCount)
    {
        currentResult = CURRENT_LEVEL_RESULT.DEFAULT;
        _areMovesOnTheirWay = true;
        ExtraMoves.Fly(moveCount, txtMove, onArrival: () =>
        {
            _areMovesOnTheirWay = false;
            Sounds.PlayMusic(DefineValues.BGM_Ingame);
            // The counter rises only on arrival; until then execute still reads the old number and
            // relies on the flag.
            Level.moveCount.Value += moveCount;
            uiIngameLeftPanel.PlayAddMoveEffect(moveCount);

            // A bundle's boosters may still be on their way. The drop that settles them ends the turn, and no move comes before.
            if (!GameManager.Instance.getController<StartItemController>().IsPlacing)
                CompleteTurn();
        });
    }

    private void ExecuteAfterLevelFail()
    {
        // Set first, because it makes IsUndecided false: later turns, a give-up or landing pieces
        // can no longer decide the try again.
        HasEnded = true;
        DataManager.StatisticInfo.level_fail_continue_count++;
        CheckCanShowInterstitial_WhenLevelFailed();
        ReportFailure();

        // Both branches end in the restart offer; a recommendation only puts it off until that
        // popup closes.
        if (new BoosterRecommendPopUpChecker(Level.loadedLevelData).Check())
            PopupManager.Instance
                .ShowPopup<DefaultPopup>(Library.PopUpBoosterRecommend, showAfterActiveIsClosed: false)
                .SetPopupClosedAction(OfferRestart);
        else
            OfferRestart();
    }

    private static void ReportFailure()
    {
        var events = DataManager.ContentsDataInfo;
        events.currentCollecTicketCountInLastLevel.Value = 0;
        events.totalClearPeriod = 0;
        Level.SaveBigqueryData(BIGQUERY_ACTION.FAIL);

        // The report is about to reset the party's step, and the restart popup shows what was lost.
        if (events.RunningPartyTime is { } party)
            party.LastStepJustBeforeLoss = party.oneClearStep;

        VexlorAnalyticsManagerWrapper.Instance.LogLevelFailed(
            Level.loadedLevelData.gid, "OutOfMoves", Level.FirstStartMoveCount, Level.moveCount.Value, Level.collectGoals);
        // No callback is passed, so nothing here depends on the server's answer.
        NetworkMessageFunctions.Net_LevelEnd(Level.NewReport(), null);
    }
}

namespace Seabrook.Game.Ads;

/// <summary>What happens between a tap on a rewarded-ad button and its grant. Each of the game's buttons has its call here.</summary>
public sealed record RewardAdCall(Enum_AD_Type Placement)
{
    public static RewardAdCall LevelStart { get; } =
        Ruled(Enum_AD_Type.move3_Popup, SPEC_AD_ID.START_3_MOVE, TO_SERVER_LOG_ADID.ADD_3_MOVE);

    public static RewardAdCall LevelRestart { get; } = LevelStart with { Placement = Enum_AD_Type.move3_Popup_Ingame };

    /// <summary>The level has tested the rule before it makes this offer.</summary>
    public static RewardAdCall OutOfMoves { get; } = LevelRestart with { TestedRule = null, CountedRule = SPEC_AD_ID.LEVEL_FAIL_MOVE_3 };

    public static RewardAdCall LevelSuccess { get; } =
        Ruled(Enum_AD_Type.x2_Coin, SPEC_AD_ID.COIN_50_PERCENT, TO_SERVER_LOG_ADID.ADD_COIN) with { LogsFailure = false };

    public static RewardAdCall BuyLife { get; } = Ruled(Enum_AD_Type.Life_Popup, SPEC_AD_ID.LIFE_ZERO, TO_SERVER_LOG_ADID.ADD_LIFE_5);

    public static RewardAdCall BonusLife { get; } = BuyLife with { TestedRule = null, CountedRule = null };

    public static RewardAdCall SlotItem { get; } =
        new(Enum_AD_Type.Slot_Item) { CountedRule = SPEC_AD_ID.SLOT_ITEM, ServerReport = TO_SERVER_LOG_ADID.SLOT_ITEM };

    public static RewardAdCall BoosterSlide { get; } = new(Enum_AD_Type.Booster_Slide) { LogsFailure = false };

    /// <summary>The server pays the item only within its rule's count, so the device tests and counts the rule as well.</summary>
    public static RewardAdCall IngameItem { get; } =
        new(Enum_AD_Type.Item_Popup) { TestedRule = SPEC_AD_ID.INGAME_ITEM, CountedRule = SPEC_AD_ID.INGAME_ITEM };

    public SPEC_AD_ID? TestedRule { get; init; }

    public SPEC_AD_ID? CountedRule { get; init; }

    public TO_SERVER_LOG_ADID? ServerReport { get; init; }

    public bool LogsFailure { get; init; } = true;

    /// <summary>Whether the placement's rule forbids an ad just now; popups hide their button by it.</summary>
    public bool IsLimited => TestedRule is { } rule && DataManager.userAdLimitInfo.IsLimited(rule);

    /// <summary>Shows the ad, or the wait for one. A watched ad has been reported and counted by the time the caller hears of it.</summary>
    /// <param name="onResult">Told once whether to grant, while the caller's popup is current.</param>
    /// <param name="closeIfOffline">The caller's Close, if it is to give way to the notice of the lost connection.</param>
    /// <returns>False when offline or limited; no result will come then.</returns>
    public bool Run(Action<bool> onResult, Action? closeIfOffline = null)
    {
        if (GlobalFunctions.IsOffline)
        {
            // Only the current popup may close, so the caller goes before the notice covers it.
            closeIfOffline?.Invoke();
            PopUpConnectionLost.Show();
            return false;
        }

        if (IsLimited)
            return false;

        Request(earned =>
        {
            Record(earned);
            onResult(earned);
        });
        return true;
    }

    private static RewardAdCall Ruled(Enum_AD_Type placement, SPEC_AD_ID rule, TO_SERVER_LOG_ADID report) =>
        new(placement) { TestedRule = rule, CountedRule = rule, ServerReport = report };

    private void Request(Action<bool> onResult)
    {
        if (GoogleMobileAdsManager.Instance.IsReadyRewardAD())
        {
            GoogleMobileAdsManager.Instance.RewardADRequest(Placement, onResult);
            VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsImpression(Placement);
            return;
        }

        AppEventManager.AppEvent_REWARD_AD_LOAD_FAILED(Placement);
        PopupManager.Instance
            .ShowPopup<PopupRewardADWait>(PopupLibrary.Instance.PopupRewardADWait, showAfterActiveIsClosed: false)
            .SetPopupRewardADWait(Placement, onResult);
    }

    private void Record(bool earned)
    {
        if (!earned)
        {
            if (LogsFailure)
                Log.Error("광고 보상 획득 실패.");
            return;
        }

        if (ServerReport is { } report)
            NetworkMessageFunctions.Net_ADView(report);
        if (CountedRule is { } rule)
            DataManager.userAdLimitInfo.InCreaseViewCount(rule);
        VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsFinished(Placement);
    }
}

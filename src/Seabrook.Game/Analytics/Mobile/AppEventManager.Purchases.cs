/*
 * Reports jewels spent, completed purchases and each step on the way to one. Figures that do not
 * apply are still sent, as -1 or "N/A", because SendEvent would turn a null into "0", which reads
 * like a real value. The exception is a purchase step without a label, whose STEP parameter is
 * left out altogether. Purchase totals are read as they stand, so whether they include the current
 * purchase depends on when the caller updates them.
 */
using Parameter = (string Name, object? Value);

namespace Seabrook.Game.Analytics;

// Jewels and purchases.
public static partial class AppEventManager
{
    private const string NotApplicable = "N/A";

    public static void AppEvent_JEWEL_CONSUMED(string category, int jewelSpendAmont) => SendEvent(
        "JEWEL_CONSUMED",
        PlayerUid,
        Platform,
        ("EPISODE_NUMBER", DataManager.CurrentEpisodeCode),
        ("LEVEL_NUMBER", Player.current_game_level),
        ("CATEGORY", category),
        ("HOW_MANY_JEWELS", jewelSpendAmont));

    public static void AppEvent_PURCHASES(int purchasedJewelCount, string productID, Enum_Purchase_Access_Type accessType)
    {
        // Guards the level figures: outside the level scene each is sent as -1, and neither the
        // loaded level nor its goals are touched.
        var isInLevel = SceneController.ThisSceneName == EnumSceneNames.Ingame_LandScape;
        // Fractions are kept, so 36 hours is sent as 1.5. A registration date ahead of the local
        // clock gives a negative span, sent as -1.
        var daysSinceInstall = (Time.LocalNow - Player.GetRegDate()).TotalDays;
        SendEvent(
            "PURCHASES",
            ("PLAYER_TOTAL_PURCHASE_COUNT", Statistics.purchase.totlaPurchaseCount),
            ("PLAYER_LEVEL_HIGHEST_PLAYABLE", CappedLevel),
            ("HOW_MANY_JEWELS", purchasedJewelCount),
            ("PRODUCT_NAME", productID),
            PlayerUid,
            DevicePlatform,
            IsIntro,
            ("LEVEL", isInLevel ? Level.loadedLevelData.gid : -1),
            ("CONTINUOUS_SUCCESS", isInLevel ? Statistics.current_level_success_count : -1),
            ("SUCCESSIVE_FAILURE", isInLevel ? Statistics.current_level_fail_count : -1),
            ("HOW_MANY_GOAL_REMAINS", isInLevel ? GoalsLeft : -1),
            ("PLAYER_DAYS_SINCE_INSTALL", daysSinceInstall < 0 ? -1 : daysSinceInstall),
            ("ACCESS_FROM", accessType));
    }

    public static void AppEvent_JEWEL_PURCHASED_M(string productID, string productType, int jewelCount, string clickMore = NotApplicable)
    {
        var partyTime = DataManager.ContentsDataInfo.PartyTimeDataOnLogin;
        // Missing party-time data is logged but does not stop the event, which then carries -1 for
        // IS_PARTY_TIME.
        if (partyTime is null)
            Current.Log.LogError("파티타임 널이다");

        SendEvent(
            "JEWEL_PURCHASED_M",
            PlayerUid,
            Platform,
            ("EPISODE_NUMBER", DataManager.EpisodeProgress.currentEpisodeCode),
            ("LEVEL_NUMBER", CappedLevel),
            ("PLAYER_TOTAL_PURCHASE_COUNT", Player.pay_count),
            ("HOW_MANY_JEWELS", jewelCount),
            ("PRODUCT_TYPE", productType),
            ("PRODUCT_TYPE_SPECIFIC", productID),
            ("DID_CLICK_MORE_PRODUCT", clickMore),
            ("IS_PARTY_TIME", partyTime?.oneClearStep ?? -1));
    }

    public static void AppEvent_PURCHASE_STEP(string productID, IAP_PURCHASE_STEP step, int receiptID = -1, string restoreError = "")
    {
        // PURCHASE_REQUEST has no label, so its event goes out with four parameters instead of
        // five.
        Parameter[] labelledStep = LabelOf(step) is { } label ? [("STEP", label)] : [];
        SendEvent(
            "PURCHASE_STEP",
            [
                PlayerUid,
                .. labelledStep,
                ("RECEIPT_ID", receiptID == -1 ? NotApplicable : receiptID),
                ("PRODUCT_ID_INTERNAL", productID),
                ("RESTORE_ERROR", string.IsNullOrEmpty(restoreError) ? NotApplicable : restoreError),
            ]);
    }

    /// <summary>
    /// The labels are fixed texts because they differ from the member names, as in IAP_SUCCES and
    /// "IAP_SUCCESS". A new member without a case here is reported without its STEP.
    /// </summary>
    private static string? LabelOf(IAP_PURCHASE_STEP step) => step switch
    {
        IAP_PURCHASE_STEP.UI_CLICK => "0: BUY_BUTTON CLICK",
        IAP_PURCHASE_STEP.IAP_REQUEST => "1 - 0: IAP_REQUEST",
        IAP_PURCHASE_STEP.IAP_SUCCES => "1 - 1: IAP_SUCCESS",
        IAP_PURCHASE_STEP.IAP_FAIL => "1 - 2: IAP_FAILED",
        IAP_PURCHASE_STEP.PURCHASE_SUCCESS => "2 - 1: PURCHASE_SUCCESS",
        IAP_PURCHASE_STEP.PURCHASE_FAIL => "2 - 2: PURCHASE_FAILED",
        _ => null,
    };
}

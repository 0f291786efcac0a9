/*
 * Fixes the strings that analytics events are built from: event names, parameter keys, a few
 * parameter values and error keys. VexlorAnalyticsManager logs SessionStart and Register by
 * itself. An event name or key travels in the request exactly as spelled here, so changing a
 * string changes what the service receives. Some identifiers share a string and others differ from
 * theirs, so go by the value. As constants they are copied into the calling code at compile time,
 * and other assemblies that use them must be rebuilt after a change.
 */
namespace Seabrook.Game.Analytics;

/// <summary>The vocabulary of the studio's analytics service.</summary>
public static class AppEventConst
{
    // Event names
    public const string SessionStart = "session_start";
    /// <summary>
    /// Logged when a configuration is loaded, and then not again while the flag in Preferences is
    /// set.
    /// </summary>
    public const string Register = "registered";
    public const string RegisterInGame = "registered_ingame";
    public const string GameReady = "game_ready";
    public const string LevelStart = "level_start";
    public const string LevelClear = "level_clear";
    public const string LevelFail = "level_fail";
    public const string Purchase = "purchase";
    public const string PurchaseInitiated = "purchase_initiated";
    public const string DailyBonusEventName = "daily_bonus";
    public const string ItemUsed = "item_used";
    public const string OutOfMovesEventName = "out_of_moves";
    public const string LevelQuitEventName = "level_quit";
    public const string LevelRetry = "level_retry";
    /// <summary>
    /// The string says booster where the identifier says item. It is a different event from
    /// ItemUsed, which is "item_used".
    /// </summary>
    public const string InGameItemUsedEventName = "ingame_booster_used";
    public const string RewardedAdImpressionEventName = "reward_ads_impression";
    public const string RewardedAdFinishedEventName = "reward_ads_finished";
    public const string RewardedAdCanceledEventName = "reward_ads_canceled";
    public const string InterstitialAdImpressionEventName = "interstitial_ads_impression";
    public const string DailySpinEventName = "daily_spin";
    public const string HardCurrencySpentEventName = "hard_currency_spent";
    public const string HardCurrencyEarnedEventName = "hard_currency_earned";
    public const string SoftCurrencySpentEventName = "soft_currency_spent";
    public const string SoftCurrencyEarnedEventName = "soft_currency_earned";
    public const string CrossPromotionLandedEventName = "cross_promo_landed";
    public const string CrossPromoImpressionEventName = "cross_promo_impression";
    public const string PlayerMoveDetailEventName = "player_move_detail";

    // Parameter names
    public const string Level = "level";
    /// <summary>
    /// The same string as Level, not "level_id". Putting both on one event would give it the key
    /// "level" twice.
    /// </summary>
    public const string LevelIdParamName = "level";
    public const string Price = "price";
    /// <summary>
    /// Interchangeable with Price, since both are "price"; UsdPrice is a key of its own.
    /// </summary>
    public const string PriceParamName = "price";
    public const string ElapsedTimeParamName = "elapsed_time";
    public const string ProgressParamName = "progress";
    /// <summary>
    /// Despite the suffix, this and the three move constants after it are parameter keys, not event
    /// names.
    /// </summary>
    public const string ReasonEventName = "reason";
    public const string MovesEventName = "moves";
    public const string UsedMovesEventName = "used_moves";
    public const string RemainMovesEventName = "remain_moves";
    /// <summary>
    /// A prefix that needs a number after it: with 2 it gives "goal_2", the same key as Goal2.
    /// RemainGoal works alike, and the ready-made constants of both run from 1 to 4.
    /// </summary>
    public const string Goal = "goal_";
    public const string RemainGoal = "remain_goal_";
    public const string Goal1 = "goal_1";
    public const string Goal2 = "goal_2";
    public const string Goal3 = "goal_3";
    public const string Goal4 = "goal_4";
    public const string RemainGoal1 = "remain_goal_1";
    public const string RemainGoal2 = "remain_goal_2";
    public const string RemainGoal3 = "remain_goal_3";
    public const string RemainGoal4 = "remain_goal_4";
    public const string CurrencyParamName = "currency";
    public const string UsdPrice = "usd_price";
    public const string SkuParamName = "sku";
    public const string InternalSkuParamName = "internal_sku";
    public const string TypeParamName = "type";
    public const string SessionIdParamName = "session_id";
    public const string WasClearedParamName = "was_cleared";
    public const string Booster1UsageParamName = "booster_1_usage";
    public const string Booster2UsageParamName = "booster_2_usage";
    public const string Booster3UsageParamName = "booster_3_usage";
    public const string Booster4UsageParamName = "booster_4_usage";
    public const string StarsParamName = "stars";
    /// <summary>
    /// Not the same key as RemainMovesEventName, which is "remain_moves".
    /// </summary>
    public const string LeftMovesParamName = "left_moves";
    public const string IsFinaleSkippedParamName = "is_finale_skipped";
    public const string PurposeParamName = "purpose";
    public const string ItemIdParamName = "item_id";
    public const string QuantityParamName = "quantity";
    public const string SourceCategoryParamName = "source_category";
    public const string SourceIdParamName = "source_id";
    public const string IsPaidSpinParamName = "is_paid_spin";
    public const string SpinSourceParamName = "source";
    /// <summary>
    /// The same string as SpinSourceParamName, so one event should carry only one of the two.
    /// </summary>
    public const string SourceParamName = "source";
    public const string CrossPromoFromParamName = "from";
    public const string CrossPromoDestinationParamName = "destination";

    // Fixed values
    public const string SpinSourceFree = "normal";
    /// <summary>
    /// Goes out as "purchased", and its counterpart SpinSourceFree as "normal", so neither string
    /// contains the word in its identifier.
    /// </summary>
    public const string SpinSourcePaid = "purchased";

    // Error keys
    public const string ParsingError = "parsing_error";
    /// <summary>
    /// A separate key from ParsingError, which is "parsing_error".
    /// </summary>
    public const string JsonParsingError = "error_json_parsing";
    public const string LoadError = "load_error";
    public const string URL = "error_url";
    public const string UID = "error_uid";
    public const string ErrorCode = "error_code";
    public const string ErrorValue = "error_value";
    public const string ErrorMessage = "error_message";
}

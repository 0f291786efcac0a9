/*
 * Builds named events with their parameters and passes them to the analytics client; each event
 * method ends in Send, directly or through a helper for products, ad placements or quantities.
 * InitializeLoadConfig has to come first, because it alone fetches the client, and Initialize
 * follows once the configuration can be used. The one piece of state besides the client is the
 * session id: LogLevelStart draws it, and the clear and fail events repeat it. Currency events
 * choose their name by the kind of payment before they are sent.
 */
using static Seabrook.Game.Analytics.AppEventConst;

namespace Seabrook.Game.Analytics;

/// <summary>The game's events for the studio's analytics service. Nothing answers, and nothing waits for the network.</summary>
public sealed class VexlorAnalyticsManagerWrapper : Singleton<VexlorAnalyticsManagerWrapper>
{
    /// <summary>The timeline that runs from start-up until the start button shows.</summary>
    public const string LoadingTimeline = "full_loading_time";

    private const int SessionIdLength = 30;

    /// <summary>
    /// Null until InitializeLoadConfig has run, and still null after it if no client is registered.
    /// Each use goes through a null check, so both cases drop the call quietly.
    /// </summary>
    private IVexlorAnalyticsManager? _analyticsManager;

    /// <summary>Ties a level's clear or failure to its start.</summary>
    private string? _sessionId;

    /// <summary>Finds the client and has it load its configuration; until then, events go nowhere.</summary>
    public void InitializeLoadConfig()
    {
        _analyticsManager = Manager.Get<IVexlorAnalyticsManager>();
        // Null-conditional assignment: without a user information service, the device id is not
        // even read.
        Manager.Get<IUserInformation>()?.PUserId = PlatformServices.Device.UniqueId;
        _analyticsManager?.LoadConfig(nameof(VexlorAnalyticsConfig));
    }

    public void Initialize()
    {
        // The user id is set before the client starts, so that it is in place for whatever
        // Initialize sends.
        SetUserID();
        _analyticsManager?.Initialize();
    }

    /// <summary>Sends events under the given id or, without one, under the game server's id of the player if there is one yet.</summary>
    public void SetUserID(string? userID = null)
    {
        // An empty result from either source fails the length pattern and leaves the current
        // UserId alone, so calling this too early does not wipe an id that was set before.
        if ((string.IsNullOrEmpty(userID) ? DataManager.GetTBUID() : userID) is { Length: > 0 } id)
            Manager.Get<IUserInformation>()?.UserId = id;
    }

    public void GameReadyEvent() =>
        Send(GameReady, new EventParam(ElapsedTimeParamName, Manager.Get<ITimelineManager>()?.GetElapsedTime(LoadingTimeline) ?? -1f));

    public void LogPurchaseInitiatedEvent(StoreProduct product) => SendProduct(PurchaseInitiated, product);

    /// <summary>
    /// The product comes out of the store's result, so a completed purchase carries the same four
    /// parameters as its initiation and the two can be matched.
    /// </summary>
    public void LogPurchaseEvent(IAPSuccessResult result) => SendProduct(Purchase, result.Product);

    public void LogLevelStart(int level, bool wasCleared)
    {
        // Must be drawn before Send builds its parameters. Each start replaces the id, so a retry
        // of the same level counts as a new session, and a clear or failure reported before any
        // start carries null.
        _sessionId = RandomStringGenerator.RandomString(SessionIdLength);
        // The boosters are read from global storage at this moment, so they must still be armed
        // there when the level start is logged.
        Send(
            LevelStart,
            new(LevelIdParamName, level),
            new(WasClearedParamName, wasCleared ? 1 : 0),
            new(SessionIdParamName, _sessionId),
            new(Booster1UsageParamName, UsageOf(BOOSTER_IID.ROCKET)),
            new(Booster2UsageParamName, UsageOf(BOOSTER_IID.TNT)),
            new(Booster3UsageParamName, UsageOf(BOOSTER_IID.WILD)));
    }

    /// <summary>
    /// The moves parameter is the whole allowance, not the number played: 30 moves with 4 remaining
    /// are sent as 30, 26 used and 4 remaining.
    /// </summary>
    public void LogLevelClear(int level, int moves, int remainMoves) => Send(
        LevelClear,
        new(LevelIdParamName, level),
        new(SessionIdParamName, _sessionId),
        new(MovesEventName, moves),
        new(UsedMovesEventName, moves - remainMoves),
        new(RemainMovesEventName, remainMoves));

    /// <param name="remainingGoals">What is left of each goal, by its code.</param>
    public void LogLevelFailed(
        int level, string reason, int moves, int remainMoves, IEnumerable<KeyValuePair<string, int>> remainingGoals) => Send(
        LevelFail,
        [
            new(LevelIdParamName, level),
            new(SessionIdParamName, _sessionId),
            new(ReasonEventName, reason),
            new(MovesEventName, moves),
            new(UsedMovesEventName, moves - remainMoves),
            .. remainingGoals.SelectMany((goal, index) => GoalParams(index + 1, goal.Key, goal.Value)),
        ]);

    public void LogInterstitialAdsImpression(Enum_AD_Type source) => SendPlacement(InterstitialAdImpressionEventName, source);

    public void LogRewardAdsImpression(Enum_AD_Type source) => SendPlacement(RewardedAdImpressionEventName, source);

    public void LogRewardAdsFinished(Enum_AD_Type source) => SendPlacement(RewardedAdFinishedEventName, source);

    public void LogItemUsed(string type, string purpose, int quantity, int level) =>
        SendQuantity(ItemUsed, type, new(PurposeParamName, purpose), quantity, level);

    /// <summary>Paying with an ad is not spending, and sends nothing.</summary>
    public void LogCurrencySpent(EnumSlotPayType type, string purpose, int quantity, int level)
    {
        // A null name means that the payment was neither jewels nor coins, and the event is
        // dropped here.
        if (CurrencyEvent(type, HardCurrencySpentEventName, SoftCurrencySpentEventName) is { } eventName)
            LogCurrencySpent(eventName, type.ToString(), purpose, quantity, level);
    }

    /// <summary>
    /// Takes the event name as given, without the check on the kind of payment that the other
    /// overload makes.
    /// </summary>
    public void LogCurrencySpent(string eventName, string type, string purpose, int quantity, int level) =>
        SendQuantity(eventName, type, new(PurposeParamName, purpose), quantity, level);

    public void LogCurrencyEarned(EnumSlotPayType type, string source, int quantity, int level)
    {
        if (CurrencyEvent(type, HardCurrencyEarnedEventName, SoftCurrencyEarnedEventName) is { } eventName)
            LogCurrencyEarned(eventName, type.ToString(), source, quantity, level);
    }

    public void LogCurrencyEarned(string eventName, string type, string source, int quantity, int level) =>
        SendQuantity(eventName, type, new(SourceParamName, source), quantity, level);

    /// <summary>2 for an armed time-limited booster, 1 for an ordinary one, 0 for none.</summary>
    private static int UsageOf(BOOSTER_IID booster)
    {
        var armed = HearthtaleGlobalDataStorage.Instance;
        // Only the presence of the key counts, not its value. The time-limited store is asked
        // first, so a booster armed in both is reported as 2.
        return armed.TimeLimitBoosters.ContainsKey(booster) ? 2 : armed.NormalBoosters.ContainsKey(booster) ? 1 : 0;
    }

    private static EventParam[] GoalParams(int number, string code, int remaining) =>
        [new(Goal + number, code), new(RemainGoal + number, remaining)];

    private static string? CurrencyEvent(EnumSlotPayType type, string forJewels, string forCoins) => type switch
    {
        EnumSlotPayType.Jewel => forJewels,
        EnumSlotPayType.Coin => forCoins,
        _ => null,
    };

    private void SendProduct(string eventName, StoreProduct product) => Send(
        eventName,
        new(PriceParamName, product.LocalizedPrice),
        new(CurrencyParamName, product.IsoCurrencyCode),
        new(SkuParamName, product.StoreSpecificId),
        new(InternalSkuParamName, product.Id));

    private void SendPlacement(string eventName, Enum_AD_Type source) =>
        Send(eventName, new EventParam(SourceParamName, source.ToString()));

    /// <summary>
    /// The cause is the only parameter whose name differs between callers: a purpose for items and
    /// spending, a source for earnings.
    /// </summary>
    private void SendQuantity(string eventName, string type, EventParam cause, int quantity, int level) =>
        Send(eventName, new(TypeParamName, type), cause, new(QuantityParamName, quantity), new(LevelIdParamName, level));

    /// <summary>
    /// Without a client the event is lost, not queued. The caller has built the parameters by then,
    /// so LogLevelStart still renews the session id.
    /// </summary>
    private void Send(string eventName, params EventParam[] parameters) => _analyticsManager?.LogEvent(eventName, parameters);
}

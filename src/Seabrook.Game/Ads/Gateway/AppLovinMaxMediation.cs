/*
 * Runs rewarded ads and interstitials through the ad SDK. InitAD waits for a connection and
 * initialises the SDK; OnSdkInitialized then hooks the events and loads the first ad of each kind.
 * Closing an ad or failing to display it loads the next, and a failed load is tried again after a
 * wait. Each kind has one slot for its caller's callback: a show request fills it, and the first
 * event that settles the request empties it through Take, so later events find nothing to answer.
 */
using System.Collections;

namespace Seabrook.Game.Ads;

/// <summary>Drives the mediation SDK: keeps one ad of each kind loaded, and answers every request exactly once.</summary>
public sealed class AppLovinMaxMediation(Behaviour routineHost) : AbstractAdsMediation
{
    private const float OfflineRetrySeconds = 1;

    /// <summary>The wait after a failed load doubles this many times, up to 64 seconds.</summary>
    private const int MostRetryDoublings = 6;

    private readonly IAdSdk _sdk = PlatformServices.Ads;
    private bool _isStarted;
    /// <summary>
    /// Failed loads in a row; a successful load sets it back to 0, and so shortens the next wait.
    /// </summary>
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private EventHandler? interstitialCompleteCallBack;
    private EventHandler? _onRewardedAdLoaded;
    private Action<bool>? _userRewardResultCallBack;
    private string currentADType = "";

    public EventHandlerMax? eventHandlerMax { get; set; }

    /// <summary>Whether the SDK has reported that it is initialised.</summary>
    public bool isInit { get; private set; }

    private static OperationMaxAsset Asset => BuiltInResources.Load<OperationMaxAsset>(nameof(OperationMaxAsset))
        ?? throw new InvalidOperationException("The ad settings are missing.");

    private MaxSetting Setting => field ??= GetOSValue();

    private bool IsRewardedAdReady => isInit && _sdk.Rewarded.IsReady(Setting.rewardedAdUnitId);

    public static MaxSetting GetOSValue() => Asset.maxAndroid;

    public override void InitAD()
    {
        // Set before the routine starts, so a second call while the first still waits for a
        // connection cannot initialise the SDK twice.
        if (_isStarted)
            return;

        _isStarted = true;
        routineHost.StartRoutine(InitializeWhenOnline());
    }

    public override bool IsReadyRewardAD(EventHandler? onAdLoadedCallback)
    {
        if (IsRewardedAdReady)
            return true;

        // Removing before adding keeps a handler in the list once, however often its owner asks. A
        // null handler changes nothing.
        _onRewardedAdLoaded = _onRewardedAdLoaded - onAdLoadedCallback + onAdLoadedCallback;
        // Does nothing before the SDK is initialised; the handler then waits for the first load
        // that OnSdkInitialized starts.
        LoadRewardedAd();
        return false;
    }

    public override void RemoveRVOnLoadCallback(EventHandler onAdLoadedCallback) => _onRewardedAdLoaded -= onAdLoadedCallback;

    public override void RewardADRequest(string adType, Action<bool> resutlCallback) => ShowRewardedAd(adType, resutlCallback);

    public override void RewardADRequest(string adType, Action<bool> resutlCallback, Action? rvLoadedCallback) =>
        ShowRewardedAd(adType, resutlCallback);

    /// <summary>
    /// If no interstitial is ready, onComplete runs before this method returns, so callers must be
    /// prepared to go on at once.
    /// </summary>
    public override void ShowInterstitial(EventHandler? onComplete)
    {
        interstitialCompleteCallBack = onComplete;
        if (isInit && _sdk.Interstitials.IsReady(Setting.interstitialAdUnitId))
        {
            Log.Info("Showing interstitial");
            _sdk.Interstitials.Show(Setting.interstitialAdUnitId);
        }
        else
        {
            Log.Info("Interstitial not ready");
            CompleteInterstitial(sender: null);
        }
    }

    /// <summary>
    /// Empties only the two answer slots. The events of an ad on screen still load the next one and
    /// report their steps; handlers waiting for a load stay until it comes or
    /// RemoveRVOnLoadCallback drops them.
    /// </summary>
    public override void ForgetCallers()
    {
        _userRewardResultCallBack = null;
        interstitialCompleteCallBack = null;
    }

    /// <summary>
    /// Clears the slot before the caller invokes what was in it. A callback that asks for another
    /// ad while it runs can thus store a new one without having it wiped afterwards.
    /// </summary>
    private static T? Take<T>(ref T? callback) where T : Delegate => Interlocked.Exchange(ref callback, null);

    private IEnumerator InitializeWhenOnline()
    {
        while (GlobalFunctions.IsOffline)
            yield return Wait.Seconds(OfflineRetrySeconds);

        // Hooked before Initialize, so that the event is caught even if it is raised during that
        // call.
        _sdk.Initialized += OnSdkInitialized;
        _sdk.Initialize(Asset.maxSdkKey);
    }

    private void OnSdkInitialized()
    {
        Log.Info("Ad mediation initialized");
        // Unhooked first, because a second run would attach all the handlers below again and
        // answer each event twice.
        _sdk.Initialized -= OnSdkInitialized;
        isInit = true;

        _sdk.Interstitials.Loaded += OnInterstitialLoaded;
        _sdk.Interstitials.LoadFailed += message => RetryLoad(message, ++interstitialRetryAttempt, LoadInterstitial);
        _sdk.Interstitials.DisplayFailed += OnInterstitialDisplayFailed;
        _sdk.Interstitials.Hidden += OnInterstitialHidden;
        LoadInterstitial();

        _sdk.Rewarded.Loaded += OnRewardedAdLoaded;
        _sdk.Rewarded.LoadFailed += message => RetryLoad(message, ++rewardedRetryAttempt, LoadRewardedAd);
        _sdk.Rewarded.DisplayFailed += OnRewardedAdDisplayFailed;
        _sdk.Rewarded.Displayed += () => Log.Info("Rewarded ad displayed");
        _sdk.Rewarded.Clicked += () => Log.Info("Rewarded ad clicked");
        _sdk.Rewarded.RewardReceived += OnRewardReceived;
        _sdk.Rewarded.Hidden += OnRewardedAdHidden;
        LoadRewardedAd();
    }

    /// <summary>
    /// The counters are raised before the call, so the first failure passes 1 and waits 1 &lt;&lt;
    /// 1 = 2 seconds, the second 4, and the sixth and later ones 64.
    /// </summary>
    private void RetryLoad(string message, int attempt, Action load)
    {
        Log.Info($"Ad failed to load with error code: {message}");
        routineHost.StartRoutine(LoadLater());

        IEnumerator LoadLater()
        {
            yield return Wait.Seconds(1 << Math.Min(MostRetryDoublings, attempt));
            load();
        }
    }

    private void LoadInterstitial()
    {
        Log.Info("Loading interstitial");
        _sdk.Interstitials.Load(Setting.interstitialAdUnitId);
    }

    private void OnInterstitialLoaded()
    {
        Log.Info("Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialDisplayFailed(string message)
    {
        Log.Info($"Interstitial failed to display with error code: {message}");
        CompleteInterstitial(sender: null);
        LoadInterstitial();
    }

    private void OnInterstitialHidden()
    {
        Log.Info("Interstitial dismissed");
        CompleteInterstitial(sender: this);
        LoadInterstitial();
    }

    private void CompleteInterstitial(object? sender) => Take(ref interstitialCompleteCallBack)?.Invoke(sender, EventArgs.Empty);

    private void LoadRewardedAd()
    {
        if (!isInit)
            return;

        Log.Info("Loading...");
        _sdk.Rewarded.Load(Setting.rewardedAdUnitId);
    }

    /// <summary>
    /// The placement and callback are stored before Show, so that events raised during it find
    /// them. If no ad is ready, the callback gets false before this method returns, and a load is
    /// started for the next try.
    /// </summary>
    private void ShowRewardedAd(string adType, Action<bool> callback)
    {
        currentADType = adType;
        _userRewardResultCallBack = callback;
        if (IsRewardedAdReady)
        {
            Log.Info("Showing");
            _sdk.Rewarded.Show(Setting.rewardedAdUnitId);
            Dispatcher(Enum_AD_Step.AD_Start);
        }
        else
        {
            Log.Info("Ad not ready");
            LoadRewardedAd();
            Dispatcher(Enum_AD_Step.AD_Not_Ready);
            AnswerRewardedRequest(false);
        }
    }

    private void OnRewardedAdLoaded()
    {
        Log.Info("Rewarded ad loaded");
        rewardedRetryAttempt = 0;
        // Takes the whole list, so a handler hears of one load only; to hear of another it must
        // ask IsReadyRewardAD again.
        Take(ref _onRewardedAdLoaded)?.Invoke(this, EventArgs.Empty);
    }

    private void OnRewardedAdDisplayFailed(string message)
    {
        Log.Info($"Rewarded ad failed to display with error code: {message}");
        LoadRewardedAd();
        AnswerRewardedRequest(false);
    }

    private void OnRewardReceived()
    {
        Log.Info("Rewarded ad received reward");
        Dispatcher(Enum_AD_Step.AD_Complete);
        AnswerRewardedRequest(true);
    }

    private void OnRewardedAdHidden()
    {
        Log.Info("Rewarded ad dismissed");
        LoadRewardedAd();
        Dispatcher(Enum_AD_Step.AD_to_game);

        // A reward has already answered its request, so whoever is still waiting has not earned one.
        AnswerRewardedRequest(false);
    }

    private void AnswerRewardedRequest(bool earned) => Take(ref _userRewardResultCallBack)?.Invoke(earned);

    /// <summary>
    /// The SDK's events carry no placement here, so the step is reported under that of the latest
    /// request.
    /// </summary>
    private void Dispatcher(Enum_AD_Step step) => eventHandlerMax?.Invoke(TypeAssist.ToADStepString(step), currentADType);
}

/*
 * Runs an SDK set for a developer and swaps it when the service is changed. Initialize stores the
 * two keys and builds the first set. ResetCrossPromotion drops the old set, builds one on the same
 * ToolCallbacks and starts it, and the results come back through those callbacks to ShowState. The
 * pages and buttons read Controller when they need it, so they follow a swap without being told.
 */
namespace Seabrook.Game.Ads;

/// <summary>A developer's screen that runs an SDK set of its own, against the test or the live service.</summary>
public sealed partial class DebugToolView : Behaviour
{
    private ICrossPromotionResources? _resources;
    private string _devKey = "";
    private string _liveKey = "";

    public DebugToolCallbacks ToolCallbacks { get; } = new();

    public ICrossPromotionController? Controller { get; private set; }

    public ICrossPromotionDataController? DataController { get; private set; }

    public ICrossPromotionAdPlacementRatioContainer? AdPlacementRatioContainer { get; private set; }

    /// <summary>Whether the set talks to the test service.</summary>
    public bool DebugMode { get; private set; }

    public void Initialize(string devKey, string liveKey, bool debugMode)
    {
        // Once both keys are filled in, later calls change neither the keys nor the mode, so
        // reopening the tool keeps the set it has.
        if (_devKey.Length > 0 && _liveKey.Length > 0)
            return;

        (_devKey, _liveKey) = (devKey, liveKey);
        ResetCrossPromotion(debugMode);
    }

    /// <summary>Replaces the set with a fresh one, for a new user. The views stay subscribed.</summary>
    public void ResetCrossPromotion(bool debugMode)
    {
        // The old set is released while its fields still point to it. On the first run both are
        // null and nothing happens.
        DataController?.Dispose();
        _resources?.ClearAllResources();

        DebugMode = debugMode;
        var key = debugMode ? _devKey : _liveKey;
        var container = InitializationContainer.Create(key, debugMode, ToolCallbacks);
        // One object serves both as the controller and as the source of the percentages.
        var controller = new CrossPromotionController(container);
        (Controller, AdPlacementRatioContainer) = (controller, controller);
        (DataController, _resources) = (container.DataController, container.Resources);

        // Enabled before the start below, because a result that came during that call would
        // otherwise be overwritten here.
        _initializeButton.Interactable = true;
        DataController.CreateUI(controller, container.Analytics);
        controller.Initialize();
        _environmentView.UpdateUI();
        _infoView.UpdateUI(key);
    }

    public void OnInitializeButtonClicked() => Controller?.Initialize();

    /// <summary>
    /// Only hides the screen: the keys and the set are kept.
    /// </summary>
    public void OnCloseButtonClicked() => Node.IsActive = false;

    protected override void Awake()
    {
        ToolCallbacks.OnInitializedEvent += OnInitialized;
        ToolCallbacks.OnInitializeFailedEvent += OnInitializeFailed;
    }

    private void OnInitialized() => ShowState("State: SDK Initialized", isInitialized: true);

    private void OnInitializeFailed(ErrorInfo error) => ShowState("State: SDK Initialize failed", isInitialized: false);

    /// <summary>
    /// A failure leaves the initialise button enabled for another try and shuts off the pages.
    /// </summary>
    private void ShowState(string text, bool isInitialized)
    {
        _initializeStateText.Text = text;
        _initializeButton.Interactable = !isInitialized;
        _openBannerViewButton.Interactable = _openInterstitialViewButton.Interactable = _openRewardViewButton.Interactable = isInitialized;
    }
}

/*
 * Front door of the SDK's ad logic. Initialize asks the server for the percentages and stores
 * them, and the other calls go by ad type to a controller from the table. Show passes the stored
 * percentages along, so a placement shown before they arrive counts as 0 percent and falls back.
 */
namespace Seabrook.Game.Ads;

/// <summary>Fetches the placements' percentages, and hands each request to the controller of its placement.</summary>
public sealed class CrossPromotionController : ICrossPromotionController, ICrossPromotionAdPlacementRatioContainer
{
    private readonly InitializationContainer _container;
    private readonly Dictionary<AdType, ICrossPromotionAdController> _adControllers;
    /// <summary>
    /// Kept so that a second Initialize during a running request does not send another.
    /// </summary>
    private INetworkProtocol? _sessionProtocol;

    /// <summary>Wipes the resource cache, so that nothing from an earlier run is ever shown.</summary>
    public CrossPromotionController(InitializationContainer container)
    {
        _container = container;
        container.Resources.ClearAllResources();
        _adControllers = new()
        {
            [AdType.None] = new CrossPromotionDefaultController(),
            [AdType.Banner] = new CrossPromotionBannerController(container),
            [AdType.Interstitial] = new CrossPromotionInterstitialController(container),
            [AdType.Reward] = new CrossPromotionRewardController(container),
        };
    }

    public AdPlacementRatio? AdPlacementRatio { get; private set; }

    public void Initialize()
    {
        if (IsInitialized())
            CrossPromotionLog.TraceError("[QCrossPromotion.Controller] Already initialized");
        else if (_sessionProtocol?.IsSending() != true)
            RequestRatios();
    }

    /// <summary>
    /// A failed first request leaves the ratios null, so this stays false and Initialize can be
    /// tried again.
    /// </summary>
    public bool IsInitialized() => _container.Config is not null && AdPlacementRatio is not null;

    public void Load(AdType adType) => ControllerOf(adType).Load();

    public bool IsLoaded(AdType adType) => ControllerOf(adType).IsLoaded();

    public void Show(AdType adType) => ControllerOf(adType).Show(AdPlacementRatio);

    public bool IsShowing(AdType adType) => ControllerOf(adType).IsShowing();

    public void Close(AdType adType) => ControllerOf(adType).Close();

    /// <summary>
    /// A type without an entry of its own gets the controller for None, so callers need no null
    /// check.
    /// </summary>
    private ICrossPromotionAdController ControllerOf(AdType adType) =>
        _adControllers.GetValueOrDefault(adType) ?? _adControllers[AdType.None];

    private void RequestRatios() => _sessionProtocol = _container.Networks.SendSessionProtocol(
        _container.DataController.GetUrl(),
        _container.DataController.GetAdKey(),
        _container.UserInformation.UserId,
        _container.NetworkTimeOut,
        ratio =>
        {
            // Stored before the event, so that a listener can call Show at once and be judged by
            // the new percentages.
            AdPlacementRatio = ratio;
            _container.InternalCallbacks.OnInitializedEvent?.Invoke();
        },
        (errorType, message) => _container.InternalCallbacks.OnInitializeFailedEvent?.Invoke(new ErrorInfo(errorType, message)));
}

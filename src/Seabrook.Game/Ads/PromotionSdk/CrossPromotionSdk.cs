namespace Seabrook.Game.Ads;

/// <summary>The host's way into the SDK that shows ads for our other apps. Until it is initialised, it ignores every request.</summary>
/// <remarks>The answers come through <see cref="CrossPromotionCallbacks"/>. <see cref="SampleCode"/> shows the calls in order.</remarks>
public static class CrossPromotionSdk
{
    private static readonly Vector2 PhoneBannerSize = new(320, 50);
    private static readonly Vector2 TabletBannerSize = new(728, 90);

    private static ICrossPromotionController? Controller => World.State<State>().Controller;

    private static ICrossPromotionDataController? DataController => World.State<State>().DataController;

    /// <summary>Starts the SDK, against the test service in debug mode. A later call only tries again, with the first arguments.</summary>
    public static void Initialize(string adKey, bool debugMode, IUserInformation? userInformation)
    {
        var state = World.State<State>();
        if (state.Controller is null)
        {
            var container = InitializationContainer.Create(adKey, debugMode, CrossPromotionInternalCallbacks.Current, userInformation);
            state.DataController = container.DataController;
            state.Controller = new CrossPromotionController(container);
            state.DataController.CreateUI(state.Controller, container.Analytics);
        }

        state.Controller.Initialize();
    }

    public static bool IsInitialized() => Controller?.IsInitialized() ?? false;

    public static void Load(AdType adType) => Controller?.Load(adType);

    public static bool IsLoaded(AdType adType) => Controller?.IsLoaded(adType) ?? false;

    public static void Show(AdType adType) => Controller?.Show(adType);

    public static bool IsShowing(AdType adType) => Controller?.IsShowing(adType) ?? false;

    public static void Close(AdType adType) => Controller?.Close(adType);

    public static void OpenDebugger(string devKey, string liveKey) => DataController?.OpenDebugger(devKey, liveKey);

    /// <summary>In density-independent units, 160 to the inch.</summary>
    public static Vector2 GetBannerSize() => DeviceDetectingUtils.IsTablet() ? TabletBannerSize : PhoneBannerSize;

    public static Color GetBannerBackgroundColor() => DataController?.GetBannerBackgroundColor() ?? Color.Black;

    public static void SetBannerBackgroundColor(Color color) => DataController?.SetBannerBackgroundColor(color);

    private sealed class State
    {
        public ICrossPromotionController? Controller { get; set; }

        public ICrossPromotionDataController? DataController { get; set; }
    }
}

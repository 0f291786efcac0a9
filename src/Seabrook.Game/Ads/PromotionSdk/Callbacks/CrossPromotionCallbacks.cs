/*
 * Gives the host static access to the SDK's listeners. It stores nothing itself: each property
 * reads and writes the slot of the same name in the current callback set, which the controllers
 * read when they raise an event.
 */
namespace Seabrook.Game.Ads;

/// <summary>What the SDK tells its host.</summary>
/// <remarks>
/// "Display finished" means that a banner is on screen, or that a full-screen ad counts as watched. "Fallback" means that a show
/// request put nothing on screen. A closed full-screen ad is already forgotten, so its event carries none.
/// </remarks>
public static class CrossPromotionCallbacks
{
    /// <summary>
    /// These are plain delegate properties, not C# events. Joining with += reads the slot, combines
    /// and writes it back, so earlier listeners stay, while a bare = replaces them all.
    /// </summary>
    public static Action? OnInitializedEvent
    {
        get => Listeners.OnInitializedEvent;
        set => Listeners.OnInitializedEvent = value;
    }

    /// <summary>
    /// Raised when the request for the placements' percentages fails. The host may call Initialize
    /// again afterwards.
    /// </summary>
    public static Action<ErrorInfo>? OnInitializeFailedEvent
    {
        get => Listeners.OnInitializeFailedEvent;
        set => Listeners.OnInitializeFailedEvent = value;
    }

    /// <summary>
    /// Also raised without a new request, when Load finds that the ad is already there.
    /// </summary>
    public static Action<AdInfo>? OnBannerLoadedEvent
    {
        get => Listeners.OnBannerLoadedEvent;
        set => Listeners.OnBannerLoadedEvent = value;
    }

    /// <summary>
    /// Covers a failed request, a reply that leaves no ad to use, and a picture or other resource
    /// that could not be loaded.
    /// </summary>
    public static Action<AdErrorInfo>? OnBannerLoadFailedEvent
    {
        get => Listeners.OnBannerLoadFailedEvent;
        set => Listeners.OnBannerLoadFailedEvent = value;
    }

    /// <summary>
    /// Comes again for each banner that a refresh puts up. A listener may close the banner here, as
    /// the controller checks that it is still showing before it starts the refresh loop.
    /// </summary>
    public static Action<AdInfo>? OnBannerDisplayFinishedEvent
    {
        get => Listeners.OnBannerDisplayFinishedEvent;
        set => Listeners.OnBannerDisplayFinishedEvent = value;
    }

    public static Action<AdInfo>? OnBannerDisplayClosedEvent
    {
        get => Listeners.OnBannerDisplayClosedEvent;
        set => Listeners.OnBannerDisplayClosedEvent = value;
    }

    /// <summary>
    /// Comes when the roll fails, when no ad is loaded, or when the UI reports that it could not
    /// show the ad.
    /// </summary>
    public static Action? OnBannerFallbackEvent
    {
        get => Listeners.OnBannerFallbackEvent;
        set => Listeners.OnBannerFallbackEvent = value;
    }

    public static Action<AdInfo>? OnInterstitialLoadedEvent
    {
        get => Listeners.OnInterstitialLoadedEvent;
        set => Listeners.OnInterstitialLoadedEvent = value;
    }

    public static Action<AdErrorInfo>? OnInterstitialLoadFailedEvent
    {
        get => Listeners.OnInterstitialLoadFailedEvent;
        set => Listeners.OnInterstitialLoadFailedEvent = value;
    }

    public static Action<AdInfo>? OnInterstitialDisplayFinishedEvent
    {
        get => Listeners.OnInterstitialDisplayFinishedEvent;
        set => Listeners.OnInterstitialDisplayFinishedEvent = value;
    }

    public static Action<AdInfo?>? OnInterstitialDisplayClosedEvent
    {
        get => Listeners.OnInterstitialDisplayClosedEvent;
        set => Listeners.OnInterstitialDisplayClosedEvent = value;
    }

    public static Action? OnInterstitialFallbackEvent
    {
        get => Listeners.OnInterstitialFallbackEvent;
        set => Listeners.OnInterstitialFallbackEvent = value;
    }

    public static Action<AdInfo>? OnRewardLoadedEvent
    {
        get => Listeners.OnRewardLoadedEvent;
        set => Listeners.OnRewardLoadedEvent = value;
    }

    public static Action<AdErrorInfo>? OnRewardLoadFailedEvent
    {
        get => Listeners.OnRewardLoadFailedEvent;
        set => Listeners.OnRewardLoadFailedEvent = value;
    }

    public static Action<AdInfo>? OnRewardDisplayFinishedEvent
    {
        get => Listeners.OnRewardDisplayFinishedEvent;
        set => Listeners.OnRewardDisplayFinishedEvent = value;
    }

    public static Action<AdInfo?>? OnRewardDisplayClosedEvent
    {
        get => Listeners.OnRewardDisplayClosedEvent;
        set => Listeners.OnRewardDisplayClosedEvent = value;
    }

    public static Action? OnRewardFallbackEvent
    {
        get => Listeners.OnRewardFallbackEvent;
        set => Listeners.OnRewardFallbackEvent = value;
    }

    /// <summary>
    /// Looked up on each access and not cached, so the properties follow the set that the world
    /// state holds at that moment.
    /// </summary>
    private static CallbackSet Listeners => CrossPromotionInternalCallbacks.Current;
}

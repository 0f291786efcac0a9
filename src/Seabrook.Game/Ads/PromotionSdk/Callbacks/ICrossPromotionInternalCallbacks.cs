namespace Seabrook.Game.Ads;

/// <summary>Where an SDK set raises its events. The debug tool brings its own, so that the host hears nothing of it.</summary>
public interface ICrossPromotionInternalCallbacks
{
    Action? OnInitializedEvent { get; }

    Action<ErrorInfo>? OnInitializeFailedEvent { get; }

    Action<AdInfo>? OnBannerLoadedEvent { get; }

    Action<AdErrorInfo>? OnBannerLoadFailedEvent { get; }

    Action<AdInfo>? OnBannerDisplayFinishedEvent { get; }

    Action<AdInfo>? OnBannerDisplayClosedEvent { get; }

    Action? OnBannerFallbackEvent { get; }

    Action<AdInfo>? OnInterstitialLoadedEvent { get; }

    Action<AdErrorInfo>? OnInterstitialLoadFailedEvent { get; }

    Action<AdInfo>? OnInterstitialDisplayFinishedEvent { get; }

    Action<AdInfo?>? OnInterstitialDisplayClosedEvent { get; }

    Action? OnInterstitialFallbackEvent { get; }

    Action<AdInfo>? OnRewardLoadedEvent { get; }

    Action<AdErrorInfo>? OnRewardLoadFailedEvent { get; }

    Action<AdInfo>? OnRewardDisplayFinishedEvent { get; }

    Action<AdInfo?>? OnRewardDisplayClosedEvent { get; }

    Action? OnRewardFallbackEvent { get; }
}

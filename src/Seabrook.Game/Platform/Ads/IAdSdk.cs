namespace Seabrook.Game.Platform;

/// <summary>The ad-mediation SDK. All its reports arrive on the main thread.</summary>
public interface IAdSdk
{
    /// <summary>Raised once for each call of <see cref="Initialize"/>.</summary>
    event Action? Initialized;

    IAdFormat Interstitials { get; }

    IAdFormat Rewarded { get; }

    void Initialize(string sdkKey);
}

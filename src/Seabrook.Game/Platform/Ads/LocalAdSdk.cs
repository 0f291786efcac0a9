namespace Seabrook.Game.Platform;

/// <summary>Shows house ads for invented products in place of an ad network's.</summary>
public sealed class LocalAdSdk : IAdSdk
{
    public event Action? Initialized;

    public LocalAdFormat Interstitials { get; } = new(isRewarded: false);

    public LocalAdFormat Rewarded { get; } = new(isRewarded: true);

    IAdFormat IAdSdk.Interstitials => Interstitials;

    IAdFormat IAdSdk.Rewarded => Rewarded;

    public void Initialize(string sdkKey) => Timers.AfterFrames(1, () => Initialized?.Invoke());
}

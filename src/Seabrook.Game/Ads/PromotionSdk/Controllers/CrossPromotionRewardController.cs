/*
 * Binds the full-screen flow to the reward events. Closing raises the closed event with null
 * before the next load starts, so a listener must not expect the ad's record there.
 */
namespace Seabrook.Game.Ads;

/// <summary>Runs the reward placement.</summary>
public sealed class CrossPromotionRewardController(InitializationContainer container)
    : CrossPromotionFullScreenController(container, AdType.Reward)
{
    protected override Action<AdInfo>? LoadedEvent => Callbacks.OnRewardLoadedEvent;

    protected override Action<AdErrorInfo>? LoadFailedEvent => Callbacks.OnRewardLoadFailedEvent;

    protected override Action<AdInfo>? DisplayFinishedEvent => Callbacks.OnRewardDisplayFinishedEvent;

    protected override Action<AdInfo?>? DisplayClosedEvent => Callbacks.OnRewardDisplayClosedEvent;

    protected override Action? FallbackEvent => Callbacks.OnRewardFallbackEvent;
}

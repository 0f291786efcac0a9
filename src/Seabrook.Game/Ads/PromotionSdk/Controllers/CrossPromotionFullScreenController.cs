namespace Seabrook.Game.Ads;

/// <summary>A placement whose ad is shown once: closing it throws it away and loads the next.</summary>
public abstract class CrossPromotionFullScreenController(InitializationContainer container, AdType adType)
    : CrossPromotionAdController(container, adType)
{
    protected abstract Action<AdInfo?>? DisplayClosedEvent { get; }

    public override void Show(AdPlacementRatio? ratio)
    {
        // No roll for an ad that is playing: on a fallback the host would give up the reward that is being earned.
        if (!IsShowing())
            base.Show(ratio);
    }

    public override bool IsShowing() => IsOnScreen(AdInfo);

    public override void Close()
    {
        if (AdInfo is not { } ad)
            return;

        CloseUI();
        Forget(ad);
        DisplayClosedEvent?.Invoke(null);
        Load();
    }
}

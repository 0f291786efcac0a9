namespace Seabrook.Game.Ads;

/// <summary>Shows a placement of whichever set the tool runs at the click.</summary>
public sealed class DebugToolAdShowButton(DebugToolView debugToolView, AdType adType) : Behaviour
{
    public void OnShowButtonClicked() => debugToolView.Controller?.Show(adType);
}

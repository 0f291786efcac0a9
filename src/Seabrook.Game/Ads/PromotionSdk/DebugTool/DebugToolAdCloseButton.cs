namespace Seabrook.Game.Ads;

/// <summary>Closes a placement of whichever set the tool runs at the click.</summary>
public sealed class DebugToolAdCloseButton(DebugToolView debugToolView, AdType adType) : Behaviour
{
    public void OnCloseButtonClicked() => debugToolView.Controller?.Close(adType);
}

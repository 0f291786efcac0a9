namespace Seabrook.Game.Ads;

/// <summary>Loads a placement of whichever set the tool runs at the click.</summary>
public sealed class DebugToolAdLoadButton(DebugToolView debugToolView, AdType adType) : Behaviour
{
    public void OnLoadButtonClicked() => debugToolView.Controller?.Load(adType);
}

namespace Seabrook.Game.Ads;

/// <summary>Runs one placement.</summary>
public interface ICrossPromotionAdController
{
    void Load();

    bool IsLoaded();

    /// <summary>Shows the ad or falls back. Without the percentages it always falls back.</summary>
    void Show(AdPlacementRatio? ratio);

    bool IsShowing();

    void Close();
}

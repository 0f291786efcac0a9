namespace Vexlor.Ads;

/// <summary>Decides whether the screen is tall enough to spare a strip for a banner.</summary>
public interface IBannerConditionByResolution
{
    /// <summary>Sets the height over width that the screen must exceed.</summary>
    void SetCondition(float aspectRatio);

    bool CanShowBanner();
}

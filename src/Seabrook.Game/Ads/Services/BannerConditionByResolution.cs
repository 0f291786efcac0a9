/*
 * Allows a banner only where the screen's height divided by its width exceeds a limit, 1.5 until
 * SetCondition changes it.
 */
namespace Vexlor.Ads;

/// <inheritdoc/>
public sealed class BannerConditionByResolution : IBannerConditionByResolution
{
    private float _aspectRatio = 1.5f;

    public void SetCondition(float aspectRatio) => _aspectRatio = aspectRatio;

    public bool CanShowBanner() => _aspectRatio < Screen.Size.Y / Screen.Size.X;
}

/*
 * Passes its arguments on to CanvasUtils with the mode fixed to MatchWidthOrHeight, so callers
 * choose only sizes and weight.
 */
namespace Seabrook.Game.Ads;

/// <summary>The SDK's canvas arithmetic.</summary>
public static class CrossPromotionUIUtils
{
    public static float GetScaleFactor(int width, int height, Vector2 referenceResolution, float matchWidthOrHeight) =>
        CanvasUtils.GetScaleFactor(width, height, referenceResolution, matchWidthOrHeight, ScreenMatchMode.MatchWidthOrHeight);
}

/*
 * Judges by shape and size together: a tablet is less than twice as long as it is wide and
 * measures more than 6.5 inches across the diagonal.
 */
namespace Seabrook.Game.Ads;

/// <summary>Tells a tablet from a phone by its screen.</summary>
public static class DeviceDetectingUtils
{
    private const float WidestTabletAspect = 2;
    private const float LargestPhoneInches = 6.5f;

    public static float DeviceDiagonalSizeInInches() => DiagonalOf(Screen.Size, Screen.Dpi);

    public static bool IsTablet() => IsTablet(Screen.Size, Screen.Dpi);

    /// <summary>
    /// 2048 x 1536 at 264 dpi has an aspect of 1.33 and a diagonal of 2560 / 264 = 9.7 inches, so
    /// it is a tablet; 2400 x 1080 fails on its aspect of 2.22.
    /// </summary>
    public static bool IsTablet(Vector2 pixels, float dpi) =>
        Math.Max(pixels.X, pixels.Y) / Math.Min(pixels.X, pixels.Y) < WidestTabletAspect && DiagonalOf(pixels, dpi) > LargestPhoneInches;

    private static float DiagonalOf(Vector2 pixels, float dpi) => (pixels / dpi).Length();
}

using System.Globalization;

namespace Seabrook.Game.Ads;

/// <summary>What a tap on any ad does: it is reported, and the ad's page opens.</summary>
internal static class AdClick
{
    /// <param name="media">Where the ad's picture lies on the canvas, from the bottom left.</param>
    public static void Follow(AdInfo ad, ICrossPromotionAnalytics? analytics, float playbackTime, Vector2 canvasSize, Rect media)
    {
        CrossPromotionLog.Trace($"[QCrossPromotionUI.OnScreenClicked] {ad.Id}, {ad.DestinationName}, {ad.LadingDestination}");
        var tap = Input.PointerPosition / (Screen.SafeArea.Size / canvasSize);
        var onScreen = tap / canvasSize;
        var onMedia = (tap - media.Min) / media.Size;
        analytics?.LogAdClick(ad.IdText, new OrderedDictionary<string, string>
        {
            ["playback_time"] = Write(playbackTime),
            ["screen_rx"] = Write(onScreen.X),
            ["screen_ry"] = Write(onScreen.Y),
            ["media_rx"] = Write(onMedia.X),
            ["media_ry"] = Write(onMedia.Y),
        });
        Open(ad.LadingDestination);
    }

    // Rounded in single precision, where a ratio that ends in 5 is a tie and goes to even; as a double it would round up.
    private static string Write(float number) => MathF.Round(number, 4).ToString("0.####", CultureInfo.InvariantCulture);

    private static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            PlatformServices.Links.Open(address);
        else
            CrossPromotionLog.Warning($"[QCrossPromotionUI.OnScreenClicked] Not a web address: {address}");
    }
}

/*
 * Shows progress as the filled share of an image laid over a track. Around puts the component on
 * the track with the fill inside it, so EnableUI hides both together.
 */
namespace Seabrook.Game.Ads;

/// <summary>A bar or a ring that fills.</summary>
public sealed class CrossPromotionGaugeUI(Image gaugeImage) : Behaviour
{
    public static Node Bar() => Around(Ui.Fill(Palette.DeepSea.WithAlpha(0.7f)).Sized(Screen.Width, 16), Ui.Fill(Palette.Sun).Stretched());

    public static Node Ring() => Around(
        Ui.Picture("ad_ring_track"), Ui.Picture("ad_ring").Configure<Image>(ring => ring.FillMethod = FillMethod.Radial));

    /// <summary>
    /// Expects a share, not seconds: 0.25 fills a quarter.
    /// </summary>
    public void UpdateGauge(float gauge) => gaugeImage.FillAmount = gauge;

    public void EnableUI(bool enable) => Node.IsActive = enable;

    private static Node Around(Node track, Node fill) => track.With(fill).With(new CrossPromotionGaugeUI(fill.Get<Image>())).Untouchable();
}

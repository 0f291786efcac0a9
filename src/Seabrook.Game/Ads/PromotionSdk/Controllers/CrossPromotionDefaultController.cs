/*
 * Answers requests for no placement: the two queries return false, and the three commands only
 * write an error line, so the caller gets neither an exception nor a callback.
 */
namespace Seabrook.Game.Ads;

/// <summary>Takes the requests that name no placement, and refuses them.</summary>
public sealed class CrossPromotionDefaultController : ICrossPromotionAdController
{
    public void Load() => Refuse(nameof(Load));

    public bool IsLoaded() => false;

    public void Show(AdPlacementRatio? ratio) => Refuse(nameof(Show));

    public bool IsShowing() => false;

    public void Close() => Refuse(nameof(Close));

    private static void Refuse(string request) => CrossPromotionLog.TraceError($"[QCrossPromotion.Controller] {request} / AdType: None");
}

namespace Vexlor.Ads;

/// <summary>A show that is under way, as the next service would be asked for it.</summary>
public sealed record CrossPromotionFallbackInfo(AdType AdType, AdResultCallback ResultCallback, object? AdEventData);

namespace Vexlor.Ads;

/// <summary>Where a medium rectangle ad is placed.</summary>
public sealed record AdMRECData(float X, float Y);

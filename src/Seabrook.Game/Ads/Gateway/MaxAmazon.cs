namespace Seabrook.Game.Ads;

/// <summary>The ad units of a build for the third store.</summary>
public sealed record MaxAmazon : MaxSetting;

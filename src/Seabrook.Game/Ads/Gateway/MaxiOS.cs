namespace Seabrook.Game.Ads;

/// <summary>The ad units of a build for the second store.</summary>
public sealed record MaxiOS : MaxSetting;

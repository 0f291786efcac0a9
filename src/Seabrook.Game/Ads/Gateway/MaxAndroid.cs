namespace Seabrook.Game.Ads;

/// <summary>The ad units that the mediation uses, whatever the platform.</summary>
public sealed record MaxAndroid : MaxSetting;

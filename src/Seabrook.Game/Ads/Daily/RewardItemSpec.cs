namespace Seabrook.Game.Ads;

/// <summary>How one reward is shown.</summary>
/// <param name="isTimeBase">The reward lasts for a time instead of being counted.</param>
public sealed record RewardItemSpec(int iid, string iconName, bool isTimeBase);

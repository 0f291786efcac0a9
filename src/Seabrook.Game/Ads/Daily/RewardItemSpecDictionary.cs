namespace Seabrook.Game.Ads;

/// <summary>How each reward is shown, by its id.</summary>
public sealed class RewardItemSpecDictionary : Dictionary<EnumRewardItem, RewardItemSpec>;

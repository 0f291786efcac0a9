namespace Seabrook.Game.Level;

/// <summary>How each reward is shown, by its id.</summary>
public sealed class RewardItemSpecDictionary : Dictionary<EnumRewardItem, RewardItemSpec>;

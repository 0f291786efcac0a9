namespace Seabrook.Game.Level;

public sealed class RewardItemSpecDictionary : Dictionary<EnumRewardItem, RewardItemSpec>;

/*
 * Builds the table of reward looks once and reads it by id; the overload for numbers casts to the
 * enum, and an id without a row gives null.
 */
namespace Seabrook.Game.Ads;

/// <summary>Looks rewards up for the daily ad's popups.</summary>
public sealed class RewardItemSpecDataStorage : Singleton<RewardItemSpecDataStorage>
{
    public RewardItemSpecDataAsset rewardItemSpecDataAsset { get; } = new();

    public RewardItemSpec? GetSpec(EnumRewardItem typeEnum) => rewardItemSpecDataAsset.dicSpecDatas.GetValueOrDefault(typeEnum);

    public RewardItemSpec? GetSpec(int iid) => GetSpec((EnumRewardItem)iid);
}

namespace Seabrook.Game.Ads;

/// <summary>A row for every reward, with the icon that the rest of the game gives it.</summary>
public sealed class RewardItemSpecDataAsset
{
    public RewardItemSpecDataAsset()
    {
        foreach (var id in Enum.GetValues<EnumRewardItem>().Where(id => id > 0))
            dicSpecDatas[id] = new RewardItemSpec((int)id, RewardLook.Icon(id), new Reward(id, 1).IsTimed);
    }

    public RewardItemSpecDictionary dicSpecDatas { get; } = [];
}

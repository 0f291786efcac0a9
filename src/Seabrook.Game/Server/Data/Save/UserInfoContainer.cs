namespace Seabrook.Game.Server;

/// <summary>The player's save.</summary>
public class UserInfoContainer : UserInfoToSave
{
    public bool IsMaxLevelCleared() => myInfo.current_game_level > GameOptionInfo.MaxLevel;

    /// <summary>The level that the lobby's start button plays.</summary>
    public int GetCurrentGameLevel() => Math.Min(myInfo.current_game_level, GameOptionInfo.MaxLevel);

    /// <summary>Whether a win of the level earns its coins: the player's own level does, and any drawn once every level is won.</summary>
    public bool IsPaidWin(int gid) => gid >= GetCurrentGameLevel() || IsMaxLevelCleared();

    /// <summary>Moves on by one level, at most to the one after the last, and gives the level reached.</summary>
    public int MoveToNextGameLevel() => IsMaxLevelCleared() ? myInfo.current_game_level : myInfo.IncvreaseCurrentGameLevel();

    public void UpdateTutorialProgress(Enum_TutorialCode tutorialCode) => tutorialProgressList.Remove(tutorialCode);

    public bool TutorialAvailibilityCheck(Enum_TutorialCode tutorialCode) => tutorialProgressList.Contains(tutorialCode);

    public string GetTBUID() => myInfo.tb_uid;

    public void SetTBUID(string id) => myInfo.tb_uid = id;

    /// <summary>Gives the player a reward of any kind.</summary>
    /// <returns>False for an amount that is not positive, and for an id that is unknown or has no item entry.</returns>
    public bool Grant(Reward reward)
    {
        switch (reward)
        {
            case { Count: <= 0 }:
                return false;
            case { Id: EnumRewardItem.Gold }:
                myInfo.EarnCoin(reward.Count);
                return true;
            case { Id: EnumRewardItem.Jewel }:
                myInfo.EarnCash(reward.Count);
                return true;
            case { Id: EnumRewardItem.Give_5_Lives_more }:
                lifeData.AddLife(reward.Count);
                return true;
            case { IsUnlimitedLife: true }:
                lifeData.StartUnlimitedLife(reward.Count);
                return true;
            case { UnlimitedBooster: { } booster }:
                return myInfo.AddUnlimitedItem((int)booster, reward.Count);
            default:
                return myInfo.UpdateReward((int)reward.Id, reward.Count);
        }
    }

    /// <inheritdoc cref="Grant(Reward)"/>
    public bool Grant(int id, int count) => Grant(new Reward((EnumRewardItem)id, count));

    public void Grant(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            Grant(reward);
    }

    /// <summary>Takes over what only the device keeps: statistics, lives and unlimited boosters.</summary>
    internal void KeepDeviceStateOf(DeviceUserInfo kept)
    {
        // A device that has been reset does not remember that the starter pack was bought, but a server may.
        kept.statisticInfo.boughtStartPack |= statisticInfo.boughtStartPack;
        statisticInfo = kept.statisticInfo;
        lifeData = kept.lifeData;
        foreach (var booster in kept.unlimitedBoosters)
            myInfo.GetMyItemInfo(booster.iid)?.unlimitedItemEndDate = booster.unlimitedItemEndDate;
    }
}

namespace Seabrook.Playtest;

// States that would take long to reach by playing, set directly on the device.
public sealed partial class GameSession
{
    /// <summary>Gives the player so many of each hard item, and no other items. The bar reads the stock as a level opens.</summary>
    public static void StockHardItems(int count) => DataManager.MyInfo.myItemList =
        [.. Enum.GetValues<Enum_ItemIID>().Select(item => new MyItemInfo { iid = (int)item, item_cnt = count })];

    /// <summary>Starts a party time in which the player has won so many levels in a row.</summary>
    public NetPartyTimeDataOnLogin StartPartyTime(int step)
    {
        var party = DataManager.ContentsDataInfo.PartyTimeDataOnLogin = new() { oneClearStep = step, oneClearReainTime = 3600 };
        party.Init();
        return party;
    }

    /// <summary>Opens a piggy bank of the usual size with so many jewels in it.</summary>
    public void StartPiggyBank(int saved)
    {
        GameOptionInfo.Set(GameOptionId.Piggy_on, 1);
        DataManager.ContentsDataInfo.PiggyBankInfo.SetFromServer(
            new PiggyBankData { code = PiggyBankData.SuccessCode, piggySavedCoin = saved, piggyEachCoin = 30, piggyNeedCoin = 400 });
    }

    /// <summary>Leaves the player so many lives, with a whole refill to wait for the next.</summary>
    public void SetLives(int count)
    {
        var lives = DataManager.UserInfo.lifeData;
        (lives.life_count, lives.remainTime) = (count, DefineValues.LIFE_GENERATION_TIME);
        lives.UpdateLastDate();
    }

    /// <summary>The Unix second at which the lives will be full again, as the device counts them now.</summary>
    public long LivesFullAt()
    {
        var lives = DataManager.UserInfo.lifeData;
        lives.UpdateLifeInfo();
        return Time.UnixSeconds + lives.GetRemainTimeToFull();
    }

    /// <summary>Puts the success screen in place of the open level's board, without playing the level or reporting it.</summary>
    public PopUpLevelSuccess ShowSuccess(int coins)
    {
        var results = Find<LevelResultChecker>();
        var success = results.popUpLevelSuccess;
        BlockBoard.Instance.Node.Opacity = 0;
        success.RememberPig();
        success.Node.IsActive = true;
        success.uiIngameLeftPanel = results.uiIngameLeftPanel;
        success.SetCoin(coins, IngameDataStorage.Instance.loadedLevelData, []);
        return success;
    }
}

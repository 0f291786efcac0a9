/*
 * Checks the rules of the player's save: granting rewards, changing item counts, refilling lives
 * with time and stopping at the last level. The tests set a starting state, call one operation and
 * compare the record's fields, with no server answer involved.
 */
namespace Seabrook.Tests;

public sealed class PlayerSaveTests
{
    [Fact]
    public void Every_reward_but_bought_moves_can_be_granted()
    {
        using var rig = new ClientRig();
        var (save, player) = (DataManager.UserInfo, DataManager.MyInfo);

        // ToList carries out the grants here and once. A lazy query would grant again on each
        // enumeration.
        var refused = Enum.GetValues<EnumRewardItem>().Where(id => !save.Grant(new Reward(id, 2))).ToList();

        Assert.Equal([EnumRewardItem.Give_5_Moves_more], refused);
        Assert.Equal((252, 102), (player.coin, player.cash));
        Assert.All(player.myItemList, item => Assert.Equal(5, item.item_cnt));
        // Three grants of 2 add up to 6, so a further grant of unlimited time extends what is left
        // and does not replace it.
        Assert.All(player.myItemList[^3..], booster => Assert.Equal(3 * 2, booster.GetUnlimitedTimeLeft()));
        Assert.Equal(3 * 2, TimeManager.getRemainTime("WILD"));
        Assert.Equal((5, 3 * 2), (save.lifeData.life_count, save.lifeData.GetUnlimitedTimeLeft()));
    }

    [Fact]
    public void An_item_count_stops_at_zero_and_publishes_even_when_the_value_repeats()
    {
        var item = new MyItemInfo { item_cnt = 3 };
        List<int> published = [];
        // Skip drops the first value, which arrives on subscribing. UpdateCount(-5) then publishes
        // 0, while SetItemCount(4) adds nothing to the list.
        using var subscription = item.itemCountObserver.Skip(1).Subscribe(published.Add);

        item.UpdateCount(-5);
        item.SetItemCount(4);

        Assert.Equal([0], published);
    }

    [Theory]
    [InlineData(2, 600, 599, 2, 1)]
    [InlineData(2, 600, 600, 3, 1800)]
    [InlineData(0, 600, 600 + 3600 + 10, 3, 1790)]
    [InlineData(4, 600, 100_000, 5, 1800)]
    public void Lives_come_back_every_half_hour(int lives, int secondsToNext, int elapsed, int expectedLives, int expectedSeconds)
    {
        using var world = new World();
        // For 4210 elapsed seconds, the first 600 bring one life and the next 3600 two more. The
        // remaining 10 leave 1790 of 1800. At five lives the count stops and the timer stands at
        // 1800.
        var record = new LifeInfo { life_count = lives, remainTime = secondsToNext, lastUpdatedDate = Time.UnixSeconds - elapsed };

        record.UpdateLifeInfo();

        Assert.Equal((expectedLives, expectedSeconds), (record.life_count, record.remainTime));
    }

    [Fact]
    public void The_level_stops_one_past_the_last()
    {
        using var rig = new ClientRig();
        DataManager.MyInfo.current_game_level = 500;

        Assert.Equal([501, 501], [DataManager.UserInfo.MoveToNextGameLevel(), DataManager.UserInfo.MoveToNextGameLevel()]);
        // The stored level may reach 501, but the level reported for play stays at 500.
        Assert.Equal((500, true), (DataManager.UserInfo.GetCurrentGameLevel(), DataManager.UserInfo.IsMaxLevelCleared()));
    }
}

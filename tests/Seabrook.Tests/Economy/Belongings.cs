namespace Seabrook.Tests;

/// <summary>What the device believes the player owns, in a form that can be compared.</summary>
public sealed record Belongings(int Jewels, int Coins, string Items, int UnlimitedLifeMinutes, int Purchases)
{
    public static Belongings Now => new(
        DataManager.MyInfo.cash,
        DataManager.MyInfo.coin,
        ItemsWith([]),
        (int)Math.Round(Math.Max(0, DataManager.UserInfo.lifeData.unlimitedLifeEndDate - Time.UnixSeconds) / 60.0),
        DataManager.MyInfo.pay_count);

    /// <summary>What the player will own once these goods have been added.</summary>
    public static Belongings After(int purchases, params Reward[] goods) => new(
        Now.Jewels + goods.Where(good => good.Id == EnumRewardItem.Jewel).Sum(good => good.Count),
        Now.Coins + goods.Where(good => good.Id == EnumRewardItem.Gold).Sum(good => good.Count),
        ItemsWith(goods),
        Now.UnlimitedLifeMinutes + goods.Where(good => good.IsUnlimitedLife).Sum(good => good.Count / 60),
        Now.Purchases + purchases);

    private static string ItemsWith(Reward[] goods) => string.Join(' ', DataManager.MyInfo.myItemList.OrderBy(item => item.iid)
        .Select(item => $"{item.iid}:{item.item_cnt + goods.Where(good => (int)good.Id == item.iid).Sum(good => good.Count)}"));
}

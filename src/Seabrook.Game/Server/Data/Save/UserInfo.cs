using System.Globalization;

namespace Seabrook.Game.Server;

/// <summary>The player record: purse, items and profile. An operation on an item that has no entry changes nothing.</summary>
public sealed class UserInfo : UserBasicInfo
{
    private static readonly string[] RegDateFormats = ["yyyy-MM-dd'T'HH:mm:ss'.000Z'", "yyyy-MM-dd HH:mm:ss"];

    public List<MyItemInfo> myItemList = [];
    public int pay_count;
    public List<MyLifeInfo> myLifeList = [];
    public string user_name = "";

    /// <summary>The chosen profile picture, or -1 for none.</summary>
    public int user_pic;

    public int fb_name;
    public string reg_date = "";

    /// <summary>The name that the social login gave in this session.</summary>
    public string fb_user_name { get; set; } = "";

    public DateTime reg_dateTime { get; private set; } = DateTime.MaxValue;

    public bool IsPaymentUser => pay_count > 0;

    public MyItemInfo? GetMyItemInfo(int iid) => myItemList.Find(item => item.iid == iid);

    public void UpdateItemCount(int iid, int count) => GetMyItemInfo(iid)?.UpdateCount(count);

    public void SetItemCount(int iid, int totalCount) => GetMyItemInfo(iid)?.SetItemCount(totalCount);

    /// <summary>Sets the start boosters' counts, given in the order of their ids.</summary>
    public void SetStartItemCount(int[] remainItems) => SetItemCounts((int)BOOSTER_IID.ROCKET, remainItems);

    /// <summary>Sets the hard items' counts, given in the order of their ids.</summary>
    public void SetIngameItemCount(int[] remainItems) => SetItemCounts((int)Enum_ItemIID.Hammer, remainItems);

    /// <summary>The start boosters' counts, in the order of their ids.</summary>
    public int[] GetStartItemCounts() => GetItemCounts((int)BOOSTER_IID.ROCKET, Enum.GetValues<BOOSTER_IID>().Length);

    /// <summary>The hard items' counts, in the order of their ids.</summary>
    public int[] GetIngameItemCounts() => GetItemCounts((int)Enum_ItemIID.Hammer, Enum.GetValues<Enum_ItemIID>().Length);

    /// <inheritdoc cref="CatchUpItemCounts"/>
    public void CatchUpStartItemCounts(int[] asked, int[] answered) => CatchUpItemCounts((int)BOOSTER_IID.ROCKET, asked, answered);

    /// <inheritdoc cref="CatchUpItemCounts"/>
    public void CatchUpIngameItemCounts(int[] asked, int[] answered) => CatchUpItemCounts((int)Enum_ItemIID.Hammer, asked, answered);

    /// <summary>Adds to an item's count. For a reward that may be of any kind, use <see cref="UserInfoContainer.Grant(Reward)"/>.</summary>
    public bool UpdateReward(int iid, int addCount)
    {
        if (GetMyItemInfo(iid) is not { } item)
        {
            Log.Error($"UpdateReward failed : {iid}, {addCount}");
            return false;
        }

        item.UpdateCount(addCount);
        return true;
    }

    /// <summary>Starts or extends a start booster's unlimited period, with the countdown that shows it.</summary>
    public bool AddUnlimitedItem(int iid, int nSeconds)
    {
        if (GetMyItemInfo(iid) is not { } item)
            return false;

        item.unlimitedItemEndDate = Math.Max(item.unlimitedItemEndDate, Time.UnixSeconds) + nSeconds;
        if (item.GetUnlimitedTimeLeft() is > 0 and var timeLeft)
            TimeManager.Add(((BOOSTER_IID)iid).ToString(), timeLeft);
        return true;
    }

    /// <summary>Seconds of unlimited lives left, as of the login answer.</summary>
    public int GetUnlimitedLifeFromServer() => myLifeList.FirstOrDefault()?.expire_remain_time ?? 0;

    public int GetPayCount() => pay_count;

    public void AddPayCount() => pay_count++;

    public string GetMyName() => user_name;

    public void SetUserName(string name) => user_name = name;

    public int GetMyPic() => user_pic;

    public void SetUserPic(int pic) => user_pic = pic;

    public string GetUserFBName() => fb_user_name;

    public void SetFBUserName(string name) => fb_user_name = name;

    /// <summary>Parses <see cref="reg_date"/>; a text that does not parse gives the earliest date.</summary>
    public void SetRegDate()
    {
        var parsed = DateTime.TryParseExact(reg_date, RegDateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        reg_dateTime = date;
        Log.Info(parsed ? "RegDate Parse: true" : "RegDate Parse: false");
    }

    public DateTime GetRegDate() => reg_dateTime;

    private int[] GetItemCounts(int firstIid, int kinds) =>
        [.. Enumerable.Range(firstIid, kinds).Select(iid => GetMyItemInfo(iid)?.item_cnt ?? 0)];

    /// <summary>
    /// Takes on the server's counts of an answer, <paramref name="answered"/>, for a request that the device sent while it held
    /// <paramref name="asked"/>. The server counted as it served the request, so only the difference is applied: an answer that is
    /// late must not undo what both sides have added since, such as a purchase.
    /// </summary>
    private void CatchUpItemCounts(int firstIid, int[] asked, int[] answered)
    {
        foreach (var (offset, count) in answered.Index().Where(entry => entry.Index < asked.Length))
        {
            if (GetMyItemInfo(firstIid + offset) is { } item)
                item.SetItemCount(item.item_cnt + count - asked[offset]);
        }
    }

    private void SetItemCounts(int firstIid, int[] counts)
    {
        foreach (var (offset, count) in counts.Index())
            SetItemCount(firstIid + offset, count);
    }
}

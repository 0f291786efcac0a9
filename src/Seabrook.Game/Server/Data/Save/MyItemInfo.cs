namespace Seabrook.Game.Server;

/// <summary>One kind of item that the player owns.</summary>
public sealed class MyItemInfo
{
    public int iid;
    public int item_cnt;
    public int expire_remain_time;

    /// <summary>The end of the item's unlimited period in Unix seconds, or 0 for none. Only the device keeps it.</summary>
    public long unlimitedItemEndDate;

    /// <summary>Fires on every <see cref="UpdateCount"/>. Redraw from <see cref="item_cnt"/>: the value here may be stale.</summary>
    public ReactiveProperty<int> itemCountObserver { get; } = new();

    public int IID => iid;

    public int ItemCount => item_cnt;

    public int ExpireRemainTime => expire_remain_time;

    /// <summary>Negative once the period is over.</summary>
    public long GetUnlimitedTimeLeft() => unlimitedItemEndDate - Time.UnixSeconds;

    public void UpdateCount(int count)
    {
        SetItemCount(item_cnt + count);
        itemCountObserver.OnNext(item_cnt);
    }

    public void SetItemCount(int totalCount) => item_cnt = Math.Max(totalCount, 0);
}

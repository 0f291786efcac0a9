namespace Seabrook.Game.Server;

/// <summary>A life entry of the server's player record.</summary>
public sealed class MyLifeInfo
{
    public int iid;
    public int item_cnt;

    /// <summary>Seconds of unlimited lives left.</summary>
    public int expire_remain_time;

    public ReactiveProperty<int> itemCountObserver { get; } = new();
}

namespace Seabrook.Game.Server;

/// <summary>An item together with its description and its bundle prices.</summary>
public sealed class ItemInfo
{
    public int iid;
    public int item_cnt;
    public int bundle_1_cnt, bundle_1_price;
    public int bundle_2_cnt, bundle_2_price;
    public int bundle_3_cnt, bundle_3_price;
    public string desc = "";
    public string name = "";

    public ReactiveProperty<int> itemCountObserver { get; } = new();
}

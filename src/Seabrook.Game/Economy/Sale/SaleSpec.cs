namespace Seabrook.Game.Economy;

/// <summary>The sale event the server has assigned to the player.</summary>
public sealed class SaleSpec
{
    /// <summary>Seconds of sale left when the server answered.</summary>
    public int remain_time;

    /// <summary>The free coin gift, then the two paid packages.</summary>
    public List<ExposeList> expose_list = [];

    public string expose_group = "";
    public List<PurchaseList> purchase_list = [];

    /// <summary>The lobby opens the sale after every this many level tries; 0 means never.</summary>
    public int expose_playcount;

    public string title_url = "";
    public string bg_url = "";
    public string icon_url = "";
    public string illust_url = "";
    public string tag_url = "";
    public int unlock_level;
}

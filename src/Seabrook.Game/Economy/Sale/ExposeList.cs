namespace Seabrook.Game.Economy;

/// <summary>One offer of the sale event.</summary>
public sealed class ExposeList : PackageRecord
{
    public string discountrate_tag = "";

    /// <summary>The store product of a paid offer.</summary>
    public string ProductId => "qz_" + name;
}

using System.Text.Json.Serialization;

namespace Seabrook.Game.Economy;

/// <summary>One bundle package of the catalogue.</summary>
public sealed class PackageShopInfo : PackageRecord
{
    [JsonPropertyOrder(Heading)]
    public int price;

    public int discountrate_tag;
}

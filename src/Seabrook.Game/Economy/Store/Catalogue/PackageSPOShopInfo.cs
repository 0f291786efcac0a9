/*
 * Adds two prices, ordered ahead of the unlock level and items, and a discount tag to the common
 * package fields.
 */
using System.Text.Json.Serialization;

namespace Seabrook.Game.Economy;

/// <summary>One special-offer package of the catalogue.</summary>
public sealed class PackageSPOShopInfo : PackageRecord
{
    [JsonPropertyOrder(Heading)]
    public int pre_price;

    [JsonPropertyOrder(Heading)]
    public int price;

    public int discountrate_tag;
}

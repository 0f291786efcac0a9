using System.Text.Json.Serialization;

namespace Seabrook.Game.Economy;

/// <summary>What the store's packages, the special offers and the sale's offers all hold: jewels and a handful of items.</summary>
/// <remarks>The catalogue's records carry their prices between the jewels and the unlock level, so those come first.</remarks>
public abstract class PackageRecord
{
    /// <summary>Keys of this order come before the unlock level and the items.</summary>
    protected const int Heading = -1;

    [JsonPropertyOrder(Heading)]
    public int pid;

    [JsonPropertyOrder(Heading)]
    public int package_type;

    [JsonPropertyOrder(Heading)]
    public string name = "";

    [JsonPropertyOrder(Heading)]
    public int cash;

    public int unlock_level;
    public int bundle_1_id, bundle_1_cnt;
    public int bundle_2_id, bundle_2_cnt;
    public int bundle_3_id, bundle_3_cnt;
    public int bundle_4_id, bundle_4_cnt;
    public int bundle_5_id, bundle_5_cnt;
    public int bundle_6_id, bundle_6_cnt;
    public int bundle_7_id, bundle_7_cnt;
    public int bundle_8_id, bundle_8_cnt;

    /// <summary>The filled item slots. The last two slots travel in the record but are never shown or granted.</summary>
    public IReadOnlyList<Reward> Rewards => Reward.Filled(
        (bundle_1_id, bundle_1_cnt), (bundle_2_id, bundle_2_cnt), (bundle_3_id, bundle_3_cnt),
        (bundle_4_id, bundle_4_cnt), (bundle_5_id, bundle_5_cnt), (bundle_6_id, bundle_6_cnt));
}

namespace Seabrook.Game.Server;

/// <summary>Something granted, with its amount: a count, or seconds for the unlimited kinds.</summary>
public readonly record struct Reward(EnumRewardItem Id, int Count)
{
    public bool IsUnlimitedLife => Id is >= EnumRewardItem.Unlimit_Life_1800 and <= EnumRewardItem.Unlimit_Life_7200;

    /// <summary>The start booster this reward makes unlimited for a time, if it is of that kind.</summary>
    public BOOSTER_IID? UnlimitedBooster => Id switch
    {
        >= EnumRewardItem.Unlimit_Rocket_1800 and <= EnumRewardItem.Unlimit_Rocket_7200 => BOOSTER_IID.ROCKET,
        >= EnumRewardItem.Unlimit_TNT_1800 and <= EnumRewardItem.Unlimit_TNT_7200 => BOOSTER_IID.TNT,
        >= EnumRewardItem.Unlimit_Mirrorball_1800 and <= EnumRewardItem.Unlimit_Mirrorball_7200 => BOOSTER_IID.WILD,
        _ => null,
    };

    /// <summary>Whether <see cref="Count"/> is a duration.</summary>
    public bool IsTimed => IsUnlimitedLife || UnlimitedBooster is not null;

    public static bool IsLifeId(int id) => id == (int)EnumRewardItem.Give_5_Lives_more;

    public static bool IsUnlimitedLifeId(int id) => new Reward((EnumRewardItem)id, 0).IsUnlimitedLife;

    /// <summary>The rewards of a record's item slots. A slot whose count is 0 is empty.</summary>
    public static IReadOnlyList<Reward> Filled(params IEnumerable<(int Id, int Count)> slots) =>
        [.. slots.Where(slot => slot.Count != 0).Select(slot => new Reward((EnumRewardItem)slot.Id, slot.Count))];
}

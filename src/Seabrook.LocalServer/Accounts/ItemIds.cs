using System.Collections.Immutable;

namespace Seabrook.LocalServer;

/// <summary>The ids of the things that a player owns a count of, in the order that answers list them.</summary>
internal static class ItemIds
{
    public static readonly ImmutableArray<int> HardItems =
        [(int)Enum_ItemIID.Hammer, (int)Enum_ItemIID.Rocket_V, (int)Enum_ItemIID.Rocket_H, (int)Enum_ItemIID.Bomb];

    public static readonly ImmutableArray<int> StartBoosters = [(int)BOOSTER_IID.ROCKET, (int)BOOSTER_IID.TNT, (int)BOOSTER_IID.WILD];

    public static readonly ImmutableArray<int> All = [.. HardItems, .. StartBoosters];
}

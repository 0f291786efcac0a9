using System.Collections.Immutable;

namespace Seabrook.LocalServer;

/// <summary>The ids of the things that a player owns a count of, in the order that answers list them.</summary>
internal static class ItemIds
{
    public static readonly ImmutableArray<int> HardItems = [.. Enum.GetValues<Enum_ItemIID>().Cast<int>()];

    public static readonly ImmutableArray<int> StartBoosters = [.. Enum.GetValues<BOOSTER_IID>().Cast<int>()];

    public static readonly ImmutableArray<int> All = [.. HardItems, .. StartBoosters];
}

namespace Seabrook.LocalServer;

/// <summary>What a player has done in one episode.</summary>
public sealed class Room
{
    public bool IsPrologueSeen { get; set; }

    public bool IsCleared { get; set; }

    /// <summary>The number of the variant (from 1) that stands in each furnished slot, by slot id.</summary>
    public Dictionary<int, int> Placed { get; set; } = [];

    /// <summary>The ids of the variants that have been paid for.</summary>
    public List<int> Bought { get; set; } = [];
}

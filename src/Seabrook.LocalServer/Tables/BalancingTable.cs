namespace Seabrook.LocalServer;

/// <summary>The moves that a streak of fails adds to a level, and those that a streak of clears takes away.</summary>
public sealed record BalancingTable(List<DynamicBalancingData> AfterFails, List<DynamicBalancingData> AfterClears);

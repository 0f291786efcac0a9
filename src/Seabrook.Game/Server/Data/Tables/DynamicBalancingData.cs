namespace Seabrook.Game.Server;

/// <summary>One row of a move-balancing table: the moves to add or take for each length of a streak.</summary>
public sealed class DynamicBalancingData
{
    public int stage;
    public List<int> count_list = [];
}

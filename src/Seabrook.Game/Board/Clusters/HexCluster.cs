namespace Seabrook.Game.Board;

/// <summary>Connected groups of cells when each has six neighbours.</summary>
public static class HexCluster
{
    /// <summary>The cell and everything that is connected to it through cells that belong, depth first.</summary>
    public static List<TileSlot> Around(TileSlot start, Predicate<TileSlot> belongs)
    {
        List<TileSlot> cluster = [];
        checkTheSlot(start);
        return cluster;

        void checkTheSlot(TileSlot cell)
        {
            cluster.Add(cell);
            foreach (var neighbour in cell.Map.GetAroundSixSlots(cell.col, cell.row))
            {
                if (!cluster.Contains(neighbour) && belongs(neighbour))
                    checkTheSlot(neighbour);
            }
        }
    }
}

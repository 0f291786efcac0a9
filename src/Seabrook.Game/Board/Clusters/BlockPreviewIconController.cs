/*
 * Refreshes two kinds of hint from the current state of the map each time Check is called. The
 * first pass splits the cells into clusters of equal code and gives a cluster's blocks one icon by
 * its size; the second looks at the blocks themselves and marks specials with a special neighbour.
 * Nothing is remembered between calls.
 */
namespace Seabrook.Game.Board;

/// <summary>
/// For play by tapping clusters: shows the special each cluster would make, and marks specials that touch. Not in the scene.
/// </summary>
public sealed class BlockPreviewIconController : Singleton<BlockPreviewIconController>
{
    private const string NoPreview = "0";

    public void Check()
    {
        var map = MapDataManager.Instance;
        CheckSpecialBlockPreview(map);
        CheckSpecialBlockAdjacency(map);
    }

    private static void CheckSpecialBlockPreview(MapDataManager map)
    {
        HashSet<TileSlot> visited = [];
        foreach (var start in map.GetAllSlots())
        {
            // HexCluster.Around never tests its start cell, so empty and missing cells must be
            // skipped here.
            if (start.code is GameDefine.EmptyCell or GameDefine.NoCell || visited.Contains(start))
                continue;

            var cluster = HexCluster.Around(start, cell => cell.code == start.code);
            visited.UnionWith(cluster);
            // Sizes 5 and 6 preview a rocket, 7 to 9 a TNT. From 10 on, the second character of
            // the code is put after "u", so "c3" gives "u3"; a code of one character gives no
            // preview.
            var preview = cluster.Count switch
            {
                < 5 => NoPreview,
                < 7 => GameDefine.ROCKET,
                < 10 => GameDefine.TNT,
                _ => start.code is [_, var colour, ..] ? $"u{colour}" : NoPreview,
            };
            cluster.ForEach(cell => cell.getBlock()?.ChangePreviewIcon(preview));
        }
    }

    private static void CheckSpecialBlockAdjacency(MapDataManager map)
    {
        foreach (var cell in map.GetAllSlots())
        {
            if (HoldsSpecial(cell) && map.GetAroundSixSlots(cell.col, cell.row).Exists(HoldsSpecial))
                cell.AddAdjacencySpecialBlockEffect();
            else
                cell.RemoveAdjacencySpecialBlockEffect();
        }
    }

    private static bool HoldsSpecial(TileSlot cell) => cell.getBlock() is SpecialBlock;
}

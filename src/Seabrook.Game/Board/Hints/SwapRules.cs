namespace Seabrook.Game.Board;

/// <summary>What the input, the shuffle and the hint agree on about a pair of neighbouring cells.</summary>
public static class SwapRules
{
    /// <summary>Whether both cells hold a block that can move.</summary>
    public static bool CanSwap(TileSlot? a, TileSlot? b) =>
        a?.getBlock() is { IsDropEnableBlock: true } && b?.getBlock() is { IsDropEnableBlock: true };

    /// <summary>Whether swapping the two makes a mix: two specials, or a UFO and a coloured block, and no cover on either.</summary>
    public static bool CheckMixBlocks(TileSlot a, TileSlot b) =>
        (a.getBlock(), b.getBlock()) is (SpecialBlock, SpecialBlock) or (BlockUFO, GeneralBlock) or (GeneralBlock, BlockUFO)
        && CanSwap(a, b)
        && a.GetBlockCover() is null
        && b.GetBlockCover() is null;

    /// <summary>Exchanges the blocks of two cells in the grid. Nothing moves on screen.</summary>
    public static void SwapData(TileSlot a, TileSlot b)
    {
        var (fromA, fromB) = (a.disconnectBlock(), b.disconnectBlock());
        if (fromB is not null)
            a.connectBlock(fromB);
        if (fromA is not null)
            b.connectBlock(fromA);
    }

    /// <summary>Every pair that could be swapped, from the top left: each cell with its right neighbour, then with the one below.</summary>
    public static IEnumerable<(TileSlot First, TileSlot Second)> Pairs(MapDataManager map)
    {
        foreach (var cell in map.InReadingOrder)
        {
            if (CheckLeftRight(cell) is { } right)
                yield return (cell, right);
            if (CheckUpDown(cell) is { } below)
                yield return (cell, below);
        }
    }

    private static TileSlot? CheckLeftRight(TileSlot cell) => PartnerAt(cell, cell.col + 1, cell.row);

    private static TileSlot? CheckUpDown(TileSlot cell) => PartnerAt(cell, cell.col, cell.row - 1);

    private static TileSlot? PartnerAt(TileSlot cell, int col, int row) =>
        cell.Map.getTileSlot(col, row) is var neighbour && CanSwap(cell, neighbour) ? neighbour : null;
}

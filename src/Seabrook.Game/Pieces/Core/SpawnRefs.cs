namespace Seabrook.Game.Pieces;

/// <summary>Makes the <see cref="SpawnRef{T}"/> of a block.</summary>
public static class SpawnRefs
{
    /// <summary>A reference that a delayed step can check before it touches the block.</summary>
    public static SpawnRef<T> Remember<T>(this T block)
        where T : Block => new(block);

    /// <summary>The same for the blocks that stand in these cells.</summary>
    public static List<SpawnRef<Block>> RememberBlocks(this IEnumerable<TileSlot> cells) =>
        [.. cells.Select(cell => cell.getBlock()).OfType<Block>().Select(Remember)];
}

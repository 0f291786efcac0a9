namespace Seabrook.Game.Pieces;

public static class SpawnRefs
{
    /// <summary>A reference that a delayed step can check before it touches the block.</summary>
    public static SpawnRef<T> Remember<T>(this T block)
        where T : Block => new(block);
}

namespace Seabrook.Game.Board;

/// <summary>A swap that the player could make.</summary>
/// <param name="Category">What it would make: one of <see cref="HintController"/>'s categories. Lower is better.</param>
/// <param name="Cell">The cell that the run would pass through.</param>
/// <param name="Partner">The cell it is swapped with.</param>
/// <param name="Blocks">The blocks of the run or mix.</param>
public sealed record PossibleMove(int Category, TileSlot Cell, TileSlot Partner, IReadOnlyList<Block> Blocks);

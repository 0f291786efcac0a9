/*
 * All yields no tile specs, so code that looks a tile up there finds none.
 */
namespace Seabrook.Game.Pieces;

public static class TileSpecs { public static IReadOnlyList<BlockSpec> All => []; }

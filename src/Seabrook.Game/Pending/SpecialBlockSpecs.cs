/*
 * All yields no special block specs, and the list cannot be extended through its read-only type.
 */
namespace Seabrook.Game.Pieces;

public static class SpecialBlockSpecs { public static IReadOnlyList<BlockSpec> All => []; }

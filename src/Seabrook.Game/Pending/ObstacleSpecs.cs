/*
 * All yields no obstacle specs, so a loop over it runs zero times.
 */
namespace Seabrook.Game.Pieces;

public static class ObstacleSpecs { public static IReadOnlyList<BlockSpec> All => []; }

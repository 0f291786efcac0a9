/*
 * A tile with 1 hit point; hp is computed, so it has no stored value for a hit to lower.
 */
namespace Seabrook.Game.Pieces;

public class TileHideCover : Tile { public int hp => 1; }

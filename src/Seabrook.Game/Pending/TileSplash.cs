/*
 * Behaves as a plain Tile and differs from one only by its type.
 */
namespace Seabrook.Game.Pieces;

public class TileSplash : Tile;

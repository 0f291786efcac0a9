/*
 * Inherits its whole behaviour from Tile, and can itself be subclassed.
 */
namespace Seabrook.Game.Pieces;

public class TileWater : Tile;

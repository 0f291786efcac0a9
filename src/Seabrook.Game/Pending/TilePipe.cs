/*
 * SetVerticalPosition keeps no position, so the tile is the same for any value.
 */
namespace Seabrook.Game.Pieces;

public class TilePipe : Tile { public void SetVerticalPosition(int pos) { } }

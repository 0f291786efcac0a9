namespace Seabrook.Game.Pieces;

public class TileHideCover : Tile;

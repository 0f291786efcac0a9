namespace Seabrook.Game.Pieces;

/// <summary>Marks a cell where a flamingo is collected.</summary>
public sealed class TileWater : Tile;

/*
 * A tile type of its own that adds no members to Tile.
 */
namespace Seabrook.Game.Pieces;

public class TileHideGoal : Tile;

namespace Seabrook.Game.Board;

/// <summary>One leg of a fall.</summary>
public readonly record struct DropData(TileSlot targetTile, BLOCK_DROP_DIRECTION direction);

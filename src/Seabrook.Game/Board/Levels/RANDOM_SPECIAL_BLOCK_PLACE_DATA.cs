namespace Seabrook.Game.Board;

/// <summary>A cell that starts with a special block whose colour is still to be drawn.</summary>
public readonly record struct RANDOM_SPECIAL_BLOCK_PLACE_DATA(TileSlot slot, string code);

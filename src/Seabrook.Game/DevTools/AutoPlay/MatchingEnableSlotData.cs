namespace Seabrook.Game.DevTools;

/// <summary>A swap that the bot could play: the cell through which the run would pass, and its partner.</summary>
public readonly record struct MatchingEnableSlotData(TileSlot owenr, TileSlot sub);

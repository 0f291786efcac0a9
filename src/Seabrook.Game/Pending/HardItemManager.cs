namespace Seabrook.Game.Level;

public sealed class HardItemManager { public static HardItemManager instance => null!; public void UseItem(TileSlot? slot) { } }

namespace Seabrook.Game.Level;

/// <summary>The hammer's button.</summary>
public sealed class UIHammer : UIHardItem;

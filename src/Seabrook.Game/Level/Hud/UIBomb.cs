namespace Seabrook.Game.Level;

/// <summary>The bomb's button.</summary>
public sealed class UIBomb : UIHardItem;

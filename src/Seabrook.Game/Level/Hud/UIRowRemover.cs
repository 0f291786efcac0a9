namespace Seabrook.Game.Level;

/// <summary>The row remover's button.</summary>
public sealed class UIRowRemover : UIHardItem;

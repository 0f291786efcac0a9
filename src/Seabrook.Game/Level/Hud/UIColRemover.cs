namespace Seabrook.Game.Level;

/// <summary>The column remover's button.</summary>
public sealed class UIColRemover : UIHardItem;

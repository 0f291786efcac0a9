namespace Seabrook.Game.Level;

/// <summary>An in-level popup with no conduct of its own, for trying out a layout.</summary>
public sealed class TestLevelStart : PopUpForIngame;

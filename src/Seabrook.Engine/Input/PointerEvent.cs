namespace Seabrook.Engine;

/// <summary>The pointer on the screen: where it is, how far it moved in this frame, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

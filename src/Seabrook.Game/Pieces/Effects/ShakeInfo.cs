namespace Seabrook.Game.Pieces;

/// <summary>How one kind of blast shakes the board.</summary>
/// <param name="shakeFactor">The largest offset on each axis, in cells.</param>
public sealed record ShakeInfo(ShakeType target, float delay, float duration, Vector2 shakeFactor);

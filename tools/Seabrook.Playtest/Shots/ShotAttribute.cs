namespace Seabrook.Playtest;

/// <summary>
/// Marks a static method that takes a new <see cref="GameSession"/> and brings it to a screen worth looking at. The picture is
/// named after the method. The tests stage every shot too, and fail on any exception or missing asset.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;

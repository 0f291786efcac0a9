namespace Seabrook.LocalServer;

/// <summary>A try at a level, counted from 1.</summary>
/// <param name="IsOver">Whether its end has been reported. Until then, and only then, it may be won.</param>
public sealed record Attempt(int Level, int Try, bool IsOver = false);

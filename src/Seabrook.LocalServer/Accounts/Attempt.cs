namespace Seabrook.LocalServer;

/// <summary>A try at a level, counted from 1.</summary>
public sealed record Attempt(int Level, int Try);

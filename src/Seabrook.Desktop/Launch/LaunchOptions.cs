namespace Seabrook.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions(string DataFolder, bool IsOffline = false, bool Dev = false, string? Scene = null);

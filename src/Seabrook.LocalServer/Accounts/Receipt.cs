namespace Seabrook.LocalServer;

/// <summary>A must-send request that was applied, and the answer to give again if the device replays it.</summary>
public sealed record Receipt(string Fingerprint, string Answer);

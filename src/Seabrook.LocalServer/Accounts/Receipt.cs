namespace Seabrook.LocalServer;

/// <summary>A must-send request that was applied, and the answer to give again if the device sends it once more.</summary>
/// <param name="Number">The device's number for the deed, which it never gives another.</param>
/// <param name="Fingerprint">The path and body, so that a device that lost count cannot have another deed taken for this one.</param>
public sealed record Receipt(int Number, string Fingerprint, string Answer);

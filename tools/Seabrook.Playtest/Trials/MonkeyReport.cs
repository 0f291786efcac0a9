namespace Seabrook.Playtest;

/// <summary>How a <see cref="Monkey"/>'s run ended.</summary>
/// <param name="Mismatches">How often a login found the device's save and the server's apart.</param>
public sealed record MonkeyReport(int Frames, int Exceptions, bool Stuck, int Mismatches);

namespace Seabrook.Playtest;

/// <summary>How a <see cref="Monkey"/>'s run ended.</summary>
public sealed record MonkeyReport(int Frames, int Exceptions, bool Stuck);

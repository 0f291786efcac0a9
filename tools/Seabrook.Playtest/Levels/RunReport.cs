namespace Seabrook.Playtest;

/// <summary>How one run of a level by the bot ended.</summary>
public sealed record RunReport(int Level, int Seed, RunResult Result, int MovesLeft, int Frames, int Exceptions);

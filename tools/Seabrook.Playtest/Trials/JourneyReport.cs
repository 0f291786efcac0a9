namespace Seabrook.Playtest;

/// <summary>How a <see cref="Journey"/> ended.</summary>
/// <param name="LedgerMatches">At every login, the server's coins, jewels, items and level equalled the device's.</param>
public sealed record JourneyReport(int Level, int EpisodesCleared, int Exceptions, bool Stuck, bool LedgerMatches);

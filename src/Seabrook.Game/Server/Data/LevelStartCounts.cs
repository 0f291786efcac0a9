namespace Seabrook.Game.Server;

/// <summary>Whether a level's start reached the server while the period event's round, or party time's, ran on the device.</summary>
public readonly record struct LevelStartCounts(bool Tickets, bool PartyTime);

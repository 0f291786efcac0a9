namespace Seabrook.LocalServer;

/// <summary>A player's part in one league. The rest of the room follows from it; see <see cref="LeagueRoom"/>.</summary>
public sealed record LeagueEntry(int Round, int Tier, DateTimeOffset Joined, DateTimeOffset End)
{
    public int Points { get; set; }
}

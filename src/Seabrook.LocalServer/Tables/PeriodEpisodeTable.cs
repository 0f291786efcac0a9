namespace Seabrook.LocalServer;

/// <summary>The episode of the period event, and what furnishing it pays.</summary>
public sealed record PeriodEpisodeTable(int EpisodeCode, int UnlockLevel, List<PeriodEpisodeRewardSpec> Steps);

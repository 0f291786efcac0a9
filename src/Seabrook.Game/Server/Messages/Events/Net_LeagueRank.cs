namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_League_Rank"/>.</summary>
public sealed class Net_LeagueRank : Net_ResultBase
{
    public LeagueRankData? data;
}

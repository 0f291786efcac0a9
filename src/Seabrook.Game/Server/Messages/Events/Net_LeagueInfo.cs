namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_League_Info"/>.</summary>
public sealed class Net_LeagueInfo : Net_ResultBase
{
    public LeagueInfoData? data;
}

namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_League_Reward"/>.</summary>
public sealed class Net_LeagueReward : Net_ResultBase
{
    public LeagueRewardData? data;
}

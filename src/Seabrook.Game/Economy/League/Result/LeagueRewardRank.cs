/*
 * Fits the shared member row to a finished league: onUpdateItem hands Show the member's own
 * league_result and the reward, which may be null.
 */
namespace Seabrook.Game.Economy;

/// <summary>A row of a finished league's result.</summary>
public sealed class LeagueRewardRank : LeagueMemberRow
{
    public static readonly Template Template = Template.Of<LeagueRewardRank>(row => row.Layout());

    public void onUpdateItem(LeagueRewardListData member, LeagueRewardInfo? rewardInfo, int index) =>
        Show(member, index, member.league_result, rewardInfo);
}

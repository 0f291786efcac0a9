/*
 * Plays a player through the weekly league against the local server and checks joining, points,
 * rivals and the week's reward. Tests log in at a chosen level, report games through Play and move
 * time with the session's clock. Info and Ranking load the server's answers into the shared
 * DataManager, so a login has to come first.
 */
using Seabrook.LocalServer;
using static Seabrook.Game.Server.NetworkMessageFunctions;

namespace Seabrook.Tests;

public sealed class LeagueServerTests : IDisposable
{
    private readonly Installation _game = new();

    [Fact]
    public void The_first_win_from_level_26_joins_and_earns_less_for_each_try()
    {
        _game.Session.LogIn(level: 25);
        _game.Play(wins: true);
        var league = Info();
        Assert.True(league.IsJoinAvailable());
        Assert.False(_game.Ask<bool>(Net_League_Rank));

        // The league object is not fetched again, because Play updates it in place. The loss makes
        // the next win a second try, worth 7 points instead of 10.
        _game.Play(wins: false);
        _game.Play(wins: true);
        Assert.Equal((2, 7, 7, true), (league.tryCount, league.addLeaguePoint, league.addedLeaguePoint, league.justJoin));

        _game.Play(wins: true);
        Assert.Equal((1, 10, false), (league.tryCount, league.addedLeaguePoint, league.justJoin));
        // A fresh answer from the server holds both wins, 7 + 10.
        Assert.Equal(17, Info().myLeaguePoint);
    }

    [Fact]
    public void Rivals_stay_the_same_people_and_gain_on_a_player_who_rests()
    {
        _game.Session.LogIn(level: 26);
        for (var win = 0; win < 4; win++)
            _game.Play(wins: true);
        var monday = Ranking();

        _game.Session.World.Clock.Jump(TimeSpan.FromDays(5));
        _game.Relaunch();
        _game.Session.LogIn();
        var saturday = Ranking();

        Assert.Equal(30, saturday.DistinctBy(member => member.tb_uid).Count());
        Assert.Equal(saturday.OrderByDescending(member => member.league_point), saturday);
        Assert.All(saturday, now =>
            Assert.Contains(monday, then => then.user_name == now.user_name && then.league_point <= now.league_point));
        // The list runs from most points to fewest, so a larger index means that rivals have
        // overtaken the idle player.
        Assert.True(monday.FindIndex(IsMe) < saturday.FindIndex(IsMe));
    }

    /// <summary>
    /// 1000 points raise the player one tier and 1 point lowers them one, but tier 5 cannot rise
    /// and tier 0 cannot fall.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1)]
    [InlineData(5, 1000, 0)]
    [InlineData(2, 1, -1)]
    [InlineData(0, 1, 0)]
    public void The_end_of_the_week_moves_the_player_within_the_tiers_and_pays_once(int tier, int points, int change)
    {
        _game.Session.LogIn(level: 26, account => account.Tier = tier);
        _game.Play(wins: true);
        // The win must come first: without a league entry this conditional assignment would do
        // nothing.
        _game.Session.EditAccount(account => account.League?.Points = points);
        Assert.Null(_game.Ask<LeagueRewardData?>(Net_League_Reward));

        // The next week's first win comes before the result is fetched, as it does after offline play.
        _game.Session.JumpTo(LiveEvent.League);
        _game.Play(wins: true);
        Assert.True(Info().IsRewardAvailable());
        var result = Assert.IsType<LeagueRewardData>(_game.Ask<LeagueRewardData?>(Net_League_Reward));
        // The device adds the reward itself, so that the login check below finds both sides equal.
        DataManager.UserInfo.Grant(result.myRewardInfo.Rewards);

        Assert.Equal((change, points > 1), (result.result_raise, result.myRewardInfo.Rewards.Count > 0));
        Assert.Equal(change, result.rankInfo.Single(IsMe).league_result);
        Assert.Null(_game.Ask<LeagueRewardData?>(Net_League_Reward));
        _game.AssertNextLoginChangesNothing();
        // The 10 points are the new week's single win; the edited points do not carry over.
        Assert.Equal((tier + change, 10), Ranking().Where(IsMe).Select(me => (me.league_type, me.league_point)).Single());
    }

    public void Dispose() => _game.Dispose();

    private static bool IsMe(LeagueMemberData member) => $"{member.tb_uid}" == DataManager.GetTBUID();

    private LeagueInfo Info() =>
        DataManager.ContentsDataInfo.InitLeagueInfo(Assert.IsType<LeagueInfoData>(_game.Ask<LeagueInfoData?>(Net_League_Info)));

    /// <summary>
    /// Net_League_Rank fills the object that Info returned, so the list is read only after that
    /// request succeeds.
    /// </summary>
    private List<LeagueRankMemberData> Ranking()
    {
        var league = Info();
        Assert.True(_game.Ask<bool>(Net_League_Rank));
        return league.leagueRankData?.rankInfo ?? [];
    }
}

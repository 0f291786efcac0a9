using Seabrook.LocalServer;
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

// A week in the league.
public sealed partial class GameSession
{
    private const string EasyLevel = """
        moves: 30
        goals: b1 3
        drops: b1 b2 b3 b4

        board:
          b1 b2 b1 b3 b4
          b2 b1 b3 b4 b2
          b3 b4 b2 b3 b4
          b4 b3 b4 b2 b3
        """;

    /// <summary>Enters the lobby at the league's first level, in a game whose levels are all quickly won.</summary>
    /// <param name="points">The player's points in a league that they joined just now, or none if they have yet to join.</param>
    public void OpenLeagueLobby(int? points = null, int tier = 0)
    {
        const int level = GameOptionInfo.league_start_level;
        var levels = Enumerable.Range(1, level + 9).Select(gid => LevelFile.Parse(gid, EasyLevel));
        StartServer(GameTables.Shipped with { Levels = [.. levels] });
        var now = World.Clock.GetLocalNow();
        var round = Server.Tables.Calendar[LiveEvent.League].RoundAt(now);
        OpenLobby(level, account =>
        {
            account.Tier = tier;
            account.League = points is { } earned ? new LeagueEntry(round.Number, tier, now, round.End) { Points = earned } : null;
        });
        DismissPopups();
    }

    public PopupLeagueRanking OpenRanking()
    {
        Tap(Find<UILeagueButton>());
        return WaitForPopup<PopupLeagueRanking>();
    }

    /// <summary>Moves the calendar to the end of the week, and waits in the lobby for its result.</summary>
    public PopupLeagueReward EndLeagueWeek()
    {
        JumpTo(LiveEvent.League);
        return WaitForPopup<PopupLeagueReward>();
    }

    /// <summary>Leaves the result for the prize box, and waits until that can be opened.</summary>
    public LeagueRewardFx GoToPrizeBox()
    {
        TapButton("Ingame_finale_OK");
        var box = WaitForPopup<LeagueRewardFx>();
        Run(2.5f);
        return box;
    }
}

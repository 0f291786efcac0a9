/*
 * Shows the league's stages, nearly all from a lobby opened by OpenLeagueLobby with given points
 * and tier. Some shots then change LeagueInfo directly to get a state without playing for it, and
 * others end the league week and follow what comes next. The prize shots form a chain:
 * LeaguePromotion runs LeaguePrizeFlight, which runs LeaguePrize, so the timing of the first
 * carries into the last.
 */
namespace Seabrook.Playtest;

/// <summary>The league, from the invitation to the promotion.</summary>
public static class LeagueShots
{
    private const int WinningPoints = 999;

    [Shot]
    public static void LeagueButton(GameSession session)
    {
        session.OpenLeagueLobby(points: 10);
        // The league data has to be in place before SetLeagueAni is called, and the wait below
        // ends only when the button reports its tutorial as shown.
        LeagueSystem.LeagueInfo?.UpdateLeagueData(new() { joined = true, justJoin = true, remain_time = 400_000 });
        var button = session.Find<UILeagueButton>();
        button.SetLeagueAni(1);
        session.RunUntil(() => button.IsTutorialShown);
        session.Run(0.5f);
    }

    [Shot]
    public static void LeagueMedals(GameSession session)
    {
        session.OpenLeagueLobby(points: 10);
        session.Find<UILeagueButton>().SetLeagueAni(1);
        session.Run(0.7f);
    }

    [Shot]
    public static void LeagueInvitation(GameSession session)
    {
        session.OpenLeagueLobby();
        session.Tap(session.Find<UILeagueButton>());
        session.WaitForPopup<PopupLeagueInfo>();
    }

    /// <summary>
    /// Shows the help popup by itself, with no lobby opened first, whereas LeagueHelp reaches the
    /// help through the invitation.
    /// </summary>
    [Shot]
    public static void LeagueHelpPopup(GameSession session) => session.ShowPopup<DefaultPopup>(library => library.PopUpLeagueHelp);

    [Shot]
    public static void LeagueHelp(GameSession session)
    {
        LeagueInvitation(session);
        session.Find<PopupLeagueInfo>().ClickLeagueInfoButton();
        session.Run(0.5f);
    }

    [Shot]
    public static void LeagueProfile(GameSession session)
    {
        LeagueInvitation(session);
        session.TapButton("Common_Button_Continue");
        session.WaitForPopup<PopupLeagueProfile>();
    }

    [Shot]
    public static void LeagueLevelSlide(GameSession session)
    {
        session.OpenLeagueLobby(points: 10);
        LeagueSystem.LeagueInfo?.SetLevelStartInfo(count: 2, leaguePoint: 7);
        // Level numbers count from 1 and the list from 0, so a start level of 30 would be read
        // from index 29.
        session.OpenLevel(session.Server.Tables.Levels[GameOptionInfo.league_start_level - 1]);
        session.WaitForPopup<PopUpLevelStartSlidePopUp>();
        session.Run(0.8f);
    }

    [Shot]
    public static void LeagueRanking(GameSession session)
    {
        session.OpenLeagueLobby(points: 40, tier: 2);
        // The clock moves on after the lobby is open and before the ranking is, so the ranking
        // opens three days into the session.
        session.World.Clock.Jump(TimeSpan.FromDays(3));
        session.OpenRanking().Node.AllBelow<LeagueRankingItem>().First().OnClickItemReward();
        session.Run(0.5f);
    }

    [Shot]
    public static void LeagueClimb(GameSession session)
    {
        session.OpenLeagueLobby(points: 14);
        // Set before the ranking opens, so that the list is opened with this rank already stored.
        LeagueSystem.LeagueInfo?.myLank = 24;
        session.OpenRanking();
        session.Run(0.5f);
    }

    [Shot]
    public static void LeagueResult(GameSession session)
    {
        session.OpenLeagueLobby(points: 100, tier: 1);
        session.EndLeagueWeek();
    }

    [Shot]
    public static void LeaguePrize(GameSession session)
    {
        session.OpenLeagueLobby(WinningPoints, tier: 2);
        // The order matters: the week has to end before the prize box can be gone to, and the box
        // has to be reached before its button can be tapped.
        session.EndLeagueWeek();
        session.GoToPrizeBox();
        session.TapButton("League_Reward_Open");
        session.Run(3.1f);
    }

    [Shot]
    public static void LeaguePrizeFlight(GameSession session)
    {
        LeaguePrize(session);
        session.TapButton("Common_Claim");
        session.Run(1.3f);
    }

    [Shot]
    public static void LeaguePromotion(GameSession session)
    {
        LeaguePrizeFlight(session);
        session.WaitForPopup<PopupLeagueTierInfo>();
        session.Run(0.8f);
    }
}

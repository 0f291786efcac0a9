/*
 * Plays the calendar forward one day at a time and counts which event controls the lobby shows.
 * Each simulated day opens the title, opens the lobby, records the live types, then restarts the
 * game and moves the clock. A second test checks that a level 7 player is met by no popup while an
 * event runs.
 */
using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The calendar as a player meets it, through the title screen and the lobby.</summary>
public sealed class CalendarTests : ShoppingTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_visit_a_day_meets_every_event_within_two_weeks_and_the_title_agrees_about_the_season()
    {
        Session.World.Clock.Jump(401 * Day);
        Session.SetUpPlayer(level: 30);
        var seen = new List<Type>();

        for (var day = 0; day < 14; day++)
        {
            Session.OpenTitle();
            var isAnnounced = IsShown<StartDateNotifyer>();
            Session.OpenLobby();
            Session.DismissPopups();

            Assert.Equal(isAnnounced, IsShown<UILobbyBtnBlackFriday>());
            // Distinct counts a type once a day however many objects have it, so the totals below
            // are days out of fourteen.
            seen.AddRange(Session.World.Objects.All<Behaviour>().Select(shown => shown.GetType()).Distinct());
            StartAnotherRun(after: Day);
        }

        Type[] buttons =
        [
            typeof(UISaleIcon), typeof(UILobbyBtnBlackFriday), typeof(UILobbyBtnSpecialOffer),
            typeof(UIPeriodEpisode), typeof(UILobbyBtnDailyRewardAD), typeof(UILeagueButton),
        ];
        // The numbers follow the order of the array above: the sale icon is met on 3 days, the
        // league button on all 14.
        Assert.Equal([3, 3, 4, 11, 14, 14], buttons.Select(button => seen.Count(type => type == button)));
    }

    [Theory]
    [InlineData(LiveEvent.Sale)]
    [InlineData(LiveEvent.SpecialOffer)]
    [InlineData(LiveEvent.SeasonalOffer)]
    public void Nothing_is_pressed_on_a_player_in_the_first_levels(LiveEvent running)
    {
        Session.JumpTo(running);
        Session.OpenLobby(level: 7);

        Assert.Empty(Session.DismissPopups());
    }

    private bool IsShown<T>() where T : Behaviour => Session.World.Objects.Find<T>() is not null;

    private void StartAnotherRun(TimeSpan after)
    {
        SceneController.ResetAndRestartGame();

        // This countdown lasts as long as the process, and a login leaves one that it finds alone.
        TimeManager.Remove(DefineValues.SPECIAL_OFFER_TIMER);
        Session.World.Clock.Jump(after);
    }
}

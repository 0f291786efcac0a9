/*
 * Plays the whole game against a local server and checks which reports leave it. The constructor
 * starts the server without tutorials, puts a recording transport in front of it and then opens
 * the lobby at level 30. Later requests are therefore both answered and kept in _line, those of
 * the launch included. Tests compare these requests and the mobile SDK's entries with the expected
 * order or count.
 */
using System.Text.Json.Nodes;
using Seabrook.Game.DevTools;
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>What the services hear from the whole game, rather than from a builder called by hand.</summary>
public sealed class SessionReportTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly ScriptedTransport _line;

    public SessionReportTests()
    {
        _session.StartServer(GameTables.Shipped with { Tutorials = [] });
        // The server's transport is kept in a local before the property is overwritten; a lambda
        // that read the property would call itself.
        var server = _session.World.Web.Transport;
        _session.World.Web.Transport = _line = new(request => server?.SendAsync(request, _ => { }, CancellationToken.None).Result);
        _session.OpenLobby(level: 30);
        _session.DismissPopups();
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_first_session_is_reported_from_its_launch_to_a_cleared_level()
    {
        _session.Tap("Button_GameStart");
        _session.WaitForPopup<LevelStartPopup>();
        _session.TapButton("Common_Play");
        _session.RunUntil(() => _session.World.Objects.Find<GameManager>() is { currentState: IN_GAME_STATE.PLAYING });
        // Clears the level through the debug option as soon as play begins, so the test needs no
        // real moves. The success popup may take up to 120 seconds to appear.
        new DebugOptions(() => { }).InGameClear();
        _session.RunUntil(() => _session.World.Objects.Find<PopUpLevelSuccess>() is not null, 120);
        _session.Run(1);

        // The same line also carries the game server's traffic, so requests are picked by address.
        var studioEvents = _line.Requests.Where(request => request.Url == GameSettings.Current.AnalyticsAddress);
        Assert.Equal(
            "registered session_start game_ready level_start level_clear soft_currency_earned",
            string.Join(' ', studioEvents.Select(request => JsonNode.Parse(request.BodyText)?["ev_name"])));

        // Distinct keeps the first occurrence of each name, so this compares the order in which
        // kinds of event first appear, not how often they are sent.
        var mobileEvents = ((LocalMobileAnalytics)PlatformServices.Analytics).Events.Select(sent => sent.Name);
        Assert.Equal(
            "INITIAL_LAUNCH_FUNNEL SESSION_SOUND_CHECK BUTTON_CLICKED LEVEL_STARTED COIN_EARNED LEVEL_CLEARED",
            string.Join(' ', mobileEvents.Distinct().Where(name => name is not ("FIRST_SESSION_TIME" or "MEDAL_POINT_EARNED_2"))));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_game_server_hears_only_of_an_interstitial_that_was_seen(bool failsToShow, int reports)
    {
        var interstitials = ((LocalAdSdk)PlatformServices.Ads).Interstitials;
        interstitials.FailsToShow = failsToShow;
        var completions = 0;

        InterstitialAdCall.Run(() => completions++);
        // When showing fails there is no card to close. The completion still has to run exactly
        // once in both cases, as the game waits on it, but a view is reported just for the ad that
        // was shown.
        interstitials.Card?.Close();
        _session.Run(1);

        Assert.Equal((1, reports), (completions, _line.Requests.Count(request => request.Url.EndsWith(Net_ADView.Path))));
    }
}

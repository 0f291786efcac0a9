/*
 * Plays the episode window of the lobby: fetching, entering, replaying and switching between its
 * tabs. The constructor puts a gated transport between the device and the local server before the
 * lobby opens, so that the café's bundle can be held midway and then delivered or lost by Release.
 * Tests tap the cards as a player would through TapEnter and look at the room, the popup and the
 * lobby's bars afterwards. Disposal also fails a test whose session has recorded faults.
 */
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class EpisodeSelectionTests : IDisposable
{
    private const string CafeBundle = "episodedata002-1";

    private readonly GameSession _session = new();
    private readonly GatedTransport _network;

    // The cottage and the bedroom are finished, so the lobby greets the player with the window open on the café.
    public EpisodeSelectionTests()
    {
        _session.World.Web.Transport = _network = new GatedTransport(_session.Server) { Held = CafeBundle };
        _session.JumpTo(LiveEvent.PeriodEpisode);
        _session.OpenLobby(level: 16, account =>
        {
            GameSession.Furnish(account, 10011);
            GameSession.Furnish(account, 10012);
        });
        // Fails the request held while the lobby opened and clears its notice, so that each test
        // begins with the café still to be fetched.
        _network.Release(succeeds: false);
        _session.DismissPopups();
    }

    [Fact]
    public void An_episode_that_is_not_on_the_device_is_fetched_with_its_percentage_shown_and_then_entered()
    {
        // The first tap on a card not yet fetched only starts the download, which the gate holds
        // at 45 percent.
        TapEnter(card: 2);
        Assert.Contains("45%", Texts(card: 2));
        _network.Release(succeeds: false);
        Assert.Equal([nameof(PopUpConnectionLost)], _session.DismissPopups());
        Assert.Contains("Offline", Texts(card: 2));

        TapEnter(card: 2);
        _network.Release();
        _session.Run(0.5f);
        // Fetching does not enter the episode by itself, so a second tap is needed once the bundle
        // has arrived.
        TapEnter(card: 2);

        Assert.Equal((10021, true), (_session.Room.episodeData?.EpisodeCode, _session.IsInCutscene));
        Assert.Null(_session.World.Objects.Find<UIEpisodeSelectWindow>());
    }

    [Fact]
    public void A_locked_episode_cannot_be_entered_and_a_finished_one_replays_its_celebration()
    {
        TapEnter(card: 3);
        TapEnter(card: 3);
        // An offset of 0 shows that the card did come to the middle, so the second tap met the
        // lock and not a card at the side.
        Assert.Equal((10011, 0f), (DataManager.CurrentEpisodeCode, Card(3).FlowIndexOffset));

        // Goes back by way of card 2, then taps card 1 twice: once to bring it to the middle and
        // once to enter.
        TapEnter(card: 2);
        TapEnter(card: 1);
        TapEnter(card: 1);
        Assert.Equal((10012, true, false), (DataManager.CurrentEpisodeCode, _session.Room.IsPerforming, UILobbyMain.Instance.IsShown));

        _session.Run(6);
        // No popup after the celebration: a replay pays no second reward, and both the bars and
        // the screen are given back.
        Assert.Equal((null, true, false), (_session.Popup, UILobbyMain.Instance.IsShown, UILoadingBlocker.Instance.IsShown));
    }

    [Fact]
    public void An_episode_that_cannot_be_loaded_frees_the_screen_and_says_why()
    {
        // Raised by hand, as the switch below is called directly; the failed load has to take it
        // down.
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);

        _session.Find<UICareerEpisodeCoverFlowController>().SwitchEpisode(2, 1, isUserSelected: true);
        _network.Release(succeeds: false);
        _session.Run(0.5f);

        Assert.IsType<PopUpConnectionLost>(_session.Popup);
        Assert.Equal((false, 10011), (UILoadingBlocker.Instance.IsShown, _session.Room.episodeData?.EpisodeCode));
    }

    [Fact]
    public void The_tabs_switch_between_the_two_windows_and_go_with_them()
    {
        _session.TapButton("Episode_Tab_Special");
        Assert.IsType<UISpecialEpisodeSelectWindow>(Assert.Single(_session.World.Objects.All<UIEpisodeSelectWindow>()));

        _session.TapButton("Episode_Tab_Career");
        Assert.IsType<UIEpisodeSelectWindow>(Assert.Single(_session.World.Objects.All<UIEpisodeSelectWindow>()));

        _session.Press(Key.Back);
        Assert.Null(_session.World.Objects.Find<UIToggleEpisodeType>());
        Assert.True(UILobbyMain.Instance.IsShown);
    }

    public void Dispose()
    {
        // Copied before the session is disposed and asserted after, so the session is released
        // even when the test fails here.
        var faults = _session.Faults.ToList();
        _session.Dispose();
        Assert.Empty(faults);
    }

    private UIEpisodeSelectCell Card(int index) => _session.World.Objects.All<UIEpisodeSelectCell>().Single(card => card.Index == index);

    private IEnumerable<string> Texts(int card) => Card(card).Node.AllBelow<Label>(includeInactive: false).Select(label => label.Text);

    /// <summary>On a card that is not in the middle, this only brings it there.</summary>
    private void TapEnter(int card)
    {
        var enter = LocalizationText.GetText("Episode_Enter");
        // Single also checks that the card shows exactly one enter label, as inactive ones are
        // left out.
        _session.Tap(Card(card).Node.AllBelow<Label>(includeInactive: false).Single(label => label.Text == enter));
        _session.Run(0.6f);
    }
}

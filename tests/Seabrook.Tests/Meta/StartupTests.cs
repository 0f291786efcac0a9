/*
 * Launches the game under different conditions and checks that it gets from start to title screen
 * and lobby, or stops with a notice. The conditions include a first or later run, no connection,
 * slow or failing servers, odd clocks, a newer version and a chosen start scene. Runs made by
 * NewRun share one temporary data folder, so a later run finds what an earlier one left. Tests of
 * bad connections replace the web transport or intercept requests, then measure simulated time
 * against LoadingDeadline.
 */
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// Plays the part of the device's storage. Each test case gets its own instance and so begins
    /// with an empty folder.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("seabrook");

    [Fact]
    public void The_intro_holds_the_title_back_on_the_first_launch_only()
    {
        // The elements are evaluated from left to right, so the first call is the first launch and
        // the second finds the folder that the first has used.
        Assert.Equal([false, true], [IsTitleUpAfterASecond(), IsTitleUpAfterASecond()]);

        bool IsTitleUpAfterASecond()
        {
            using var session = NewRun();
            session.Launch(withIntro: true);
            session.Run(1);
            var isUp = LoginScene.InstanceOrNull is not null;
            // Whatever the title did, the run must still get to the lobby without faults. The
            // answer was taken before this, since the title is gone afterwards.
            session.OpenLobby();
            Assert.Empty(session.Faults);
            return isUp;
        }
    }

    /// <summary>
    /// The two rows lie at the ends of the range that DateTimeOffset can hold, where stepping a
    /// month back or forward leaves it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "1")]
    [InlineData(9999, 12, "9999")]
    public void A_clock_that_the_calendar_cannot_reckon_with_stops_the_game_with_a_notice(int year, int month, string shown)
    {
        using var session = new GameSession(new WorldOptions { StartTime = new(year, month, 1, 12, 0, 0, TimeSpan.Zero) });
        session.Launch();
        session.Run(2);

        var notice = Assert.IsType<ErrorPopup>(session.Popup);
        // The full stop closes the number, so the text "the year 1." cannot be matched by a longer
        // year that begins with 1.
        Assert.Contains(notice.Node.AllBelow<Label>(), label => label.Text.Contains($"the year {shown}."));
        Assert.Null(LoginScene.InstanceOrNull);
        // The notice leaves one way on: accepting it closes the popup and asks the world to quit,
        // which is no fault.
        session.TapButton("Common_OK");
        session.Run(1);
        Assert.Null(session.Popup);
        Assert.True(session.World.IsQuitRequested);
        Assert.Empty(session.Faults);
    }

    // Without a bound, the title waits out the manifests' timeout and then the atlases', and the login the room's after that.
    [Fact]
    public void A_content_server_that_trickles_holds_the_title_and_the_way_to_the_lobby_up_for_the_loading_time_each_at_most()
    {
        using var session = new GameSession();
        // Wraps the session's own server and must be in place before the launch sends its first
        // requests.
        var content = new TricklingTransport(session.Server, session.World.Clock);
        session.World.Web.Transport = content;
        // One second of slack on top of the loading time. The wait for the title and the wait for
        // the lobby each get this limit in full.
        var limit = LoadingDeadline.LoadingSeconds + 1;

        session.Launch();
        Assert.True(session.World.RunUntil(() => Trickled() && LoginScene.InstanceOrNull?.StartButton.IsActiveInWorld == true, limit));
        session.Run(0.4f);
        session.Tap(session.Find<LoginScene>().StartButton);
        Assert.True(session.World.RunUntil(() => Trickled() && LoginScene.InstanceOrNull is null, limit));

        Assert.Equal(nameof(EnumSceneNames._2_Lobby), session.World.Scenes.ActiveScene);
        Assert.Empty(session.Faults);

        // Called first in each condition for its side effect: it lets the transport time out
        // whatever is due at that step. It returns true so that the rest of the condition decides.
        bool Trickled()
        {
            content.TimeOut();
            return true;
        }
    }

    // The integrated set has no copy in the game, so a failed download of its manifest is all there is to report.
    [Fact]
    public void Content_that_cannot_be_had_logs_its_failed_downloads_and_no_missing_copy_that_never_shipped()
    {
        using var session = new GameSession();
        var content = new TricklingTransport(session.Server, session.World.Clock);
        session.World.Web.Transport = content;

        session.Launch();
        session.RunUntil(() =>
        {
            // Without this call at each step the downloads would not time out, and there would be
            // no failure to log.
            content.TimeOut();
            return LoginScene.InstanceOrNull?.StartButton.IsActiveInWorld == true;
        });

        var errors = session.World.Log.Problems.Select(line => line.Message).ToList();
        Assert.Contains("Request timed out", errors);
        Assert.DoesNotContain(errors, error => error.Contains("local path", StringComparison.Ordinal));
    }

    [Fact]
    public void An_intro_that_cannot_be_played_counts_as_over()
    {
        using var session = new GameSession();
        session.Launch(withIntro: true);
        // The folder is empty, so the clip does not exist. It is swapped after the launch, once
        // there is a video controller to find, and before the session runs on.
        session.Find<VideoController>().videoClip = Path.Combine(_folder.FullName, "none.clip");

        session.Run(1);

        Assert.NotNull(LoginScene.InstanceOrNull);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_run_finds_everything_as_it_was_left(bool isOffline)
    {
        // The block ends the first run before the second opens the same folder, as closing and
        // starting the game would.
        using (var first = NewRun())
        {
            first.OpenLobby(level: 3, account => account.Coins = 777);
            LifeSystem.Instance.UseLife();
            // Set straight on the option without a call to save, so quitting has to write it out.
            DataManager.LocalOption.Option_BGM = false;
            first.World.Quit();
        }

        // Offline, the level, coins and lives can only come from what the first run left on the
        // device.
        using var second = NewRun(isOffline);
        second.OpenLobby();

        // One life was spent from a full set of five, which leaves 4.
        Assert.Equal((3, 777, 4), (DataManager.MyInfo.current_game_level, DataManager.MyInfo.coin, LifeSystem.Instance.CurrentLifeCount));
        Assert.Null(second.World.Sounds.CurrentMusic);
        Assert.Empty(second.Faults);
    }

    [Fact]
    public void A_first_run_without_a_connection_reaches_the_lobby_and_a_quick_tap_leaves_no_blocker_behind()
    {
        using var session = NewRun(isOffline: true);
        session.OpenLobby();
        session.Run(3);

        // The level data has to be there even though this device has never reached a server.
        Assert.NotNull(HearthtaleGlobalDataStorage.Instance.loadLevelData);
        Assert.False(UILoadingBlocker.Instance.IsShown);
        Assert.Empty(session.Faults);
    }

    [Theory]
    [InlineData(0, "https://store.example/seabrook", true)]
    [InlineData(1, "mailto:someone@store.example", false)]
    public void A_newer_version_is_offered_or_insisted_on_and_only_a_web_link_opens(int forceUpdate, string link, bool isOpened)
    {
        var answer = FieldJson.ToJson(new Net_CheckVersion_Result
        {
            data = new() { version = 9999, force_update = forceUpdate, title = "Update_Title", message = "Update_Text", link = link },
        });
        // Only the version check gets an answer. Other requests get a 404, and the title must come
        // up regardless.
        using var session = new GameSession(new WorldOptions
        {
            WebTransport = new ScriptedTransport(request =>
                WebResponse.Answer(answer, request.Url.EndsWith(Net_CheckVersion.Path) ? 200 : 404)),
        });
        session.OpenTitle();
        BackButtonHandler.Instance.StartBackButtonEvent();
        session.Run(1);

        // The back key must not get rid of the offer: the update button is tapped after it, and
        // the popup is still expected below.
        session.Press(Key.Back);
        session.TapButton("Update_Button");

        // The close button shows only when the update is optional. A popup without such a node
        // gives null, which fails both rows.
        Assert.Equal(forceUpdate == 0, Assert.IsType<ForceUpdatePopup>(session.Popup).Node.FindChild("Close")?.IsActive);
        Assert.Equal(isOpened, ((RecordingLinkOpener)PlatformServices.Links).Opened.Contains(link));
    }

    // A new device, or a data folder wiped, gets an account whose rooms the device holds no copy of: from its empty copy it would sell
    // the player, once more and for coins that the server never takes, variants that the account owns.
    [Fact]
    public void A_login_that_brings_an_account_to_the_device_asks_for_its_rooms_until_they_come()
    {
        using var game = new InstalledGame(new WorldOptions());
        Dictionary<string, int> lost = [];
        // Counts the requests for each address and resets the first six, so the seventh is the
        // first to get through. Null lets a request pass on to the server.
        game.Line.Intercepts = request => request.Url.EndsWith("/info", StringComparison.Ordinal)
            && (lost[request.Url] = lost.GetValueOrDefault(request.Url) + 1) <= 6 ? Reset : null;
        const int Garden = DefineValues.FirstSpecialEpisodeCode;
        game.Session.JumpTo(LiveEvent.PeriodEpisode);
        game.Session.OpenLobby(level: 30, account =>
        {
            // The account's rooms are furnished except for the listed slots: one stays empty in
            // the current episode and two in the garden. These gaps tell the account's rooms from
            // an empty copy.
            GameSession.Furnish(account, account.CurrentEpisode, except: [1]);
            GameSession.Furnish(account, Garden, except: [1, 2]);
        });
        game.Session.Run(10);

        // A count above six means that an address was asked for until it was answered. Both rooms,
        // and nothing else, must have got that far.
        Assert.Equal(2, lost.Count(entry => entry.Value > 6));
        var (career, garden) = (DataManager.EpisodeProgress.CurrentEpisodeProgressInfo, DataManager.SpecialEpisodeProgress.episodeProgressInfo[0]);
        // A negative entry is a slot without a chosen item, so the counts must match the one and
        // two slots left out above.
        Assert.Equal((1, 2), (career.selectedSlotItems.Count(slot => slot < 0), garden.selectedSlotItems.Count(slot => slot < 0)));
    }

    // Asked for again and again, rooms that do not come would hold the title screen up for a minute, and a refusal, which the server
    // will not take back, for ever.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_login_whose_rooms_do_not_come_goes_on_to_the_lobby_with_the_devices_copy_within_the_loading_time(bool isRefused)
    {
        using var game = new InstalledGame(new WorldOptions());
        var asked = 0;
        var refusal = WebResponse.Answer(FieldJson.ToJson(new NetErrorMessage { error = 403, error_name = "Forbidden" }), 403);
        // Only the request for the rooms is counted and failed; the rest of the login runs as
        // usual.
        game.Line.Intercepts = request =>
        {
            if (!request.Url.EndsWith(Net_EpisodeProgressInfo.Path, StringComparison.Ordinal))
                return null;
            asked++;
            return isRefused ? refusal : WebResponse.Failure(WebOutcome.TimedOut, "No answer in time");
        };
        game.Session.SetUpPlayer(level: 30);
        game.Session.OpenTitle();
        game.Session.Tap(game.Session.Find<LoginScene>().StartButton);

        // Allows for the loading time, one request's own timeout on top of it, and a second of
        // slack.
        var limit = LoadingDeadline.LoadingSeconds + NetworkDefines.NET_DEFAULT_TIMEOUT + 1;
        Assert.True(game.World.RunUntil(() => LobbyScene.InstanceOrNull is not null && LoginScene.InstanceOrNull is null, limit));
        // A refusal is final, so it is asked for exactly once. A request without an answer may be
        // repeated, but three in all is the most.
        Assert.InRange(asked, 1, isRefused ? 1 : 3);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_leads_through_a_fresh_title_screen_to_a_lobby_with_one_top_bar(bool fromLobby)
    {
        using var session = new GameSession();
        session.SetUpPlayer(level: 2);
        session.OpenTitle();
        // Covers a restart from the title, before there was any lobby, and one from a lobby whose
        // top bar already exists.
        if (fromLobby)
            session.OpenLobby();

        SceneController.ResetAndRestartGame();
        session.OpenLobby();

        Assert.Equal(2, DataManager.MyInfo.current_game_level);
        // A top bar that outlived the first lobby would be counted here beside the new one.
        Assert.Single(session.World.Objects.All<UITopUIGroupInfo>());
        Assert.Empty(session.Faults);
    }

    /// <summary>
    /// The lobby and the ingame scene are reached as named. The loading scene only leads elsewhere,
    /// so that row ends in the lobby.
    /// </summary>
    [Theory]
    [InlineData(nameof(EnumSceneNames._2_Lobby), nameof(EnumSceneNames._2_Lobby))]
    [InlineData(nameof(EnumSceneNames.Ingame_LandScape), nameof(EnumSceneNames.Ingame_LandScape))]
    [InlineData(CustomSceneManager.LoadingSceneName, CustomSceneManager.LobbySceneName)]
    public void A_start_scene_opens_without_a_tap_once_the_data_is_loaded(string startScene, string reached)
    {
        using var session = new GameSession(settings: new GameSettings { StartScene = startScene });
        session.Launch(withIntro: true);

        // Nothing is tapped in these four seconds, and the intro asked for at launch must not hold
        // the start scene back either.
        session.Run(4);

        Assert.Equal(reached, session.World.Scenes.ActiveScene);
        Assert.Equal(1, HearthtaleGlobalDataStorage.Instance.loadLevelData?.gid);
        Assert.False(UILoadingBlocker.Instance.IsShown);
        Assert.Empty(session.Faults);
    }

    private static readonly WebResponse Reset = WebResponse.Failure(WebOutcome.Error, "Connection reset");

    /// <summary>
    /// Runs after the test method has returned, when its sessions are disposed and no longer use
    /// the folder. The delete is recursive because the runs have filled it.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Each call is a new start of the game on the same device. Only the connection can differ
    /// between runs.
    /// </summary>
    private GameSession NewRun(bool isOffline = false) => new(new WorldOptions { DataFolder = _folder.FullName, IsOffline = isOffline });
}

/*
 * Checks the studio's analytics client from the logged event to the web request, including the
 * queue file that carries unsent events over to the next launch. Launch builds a world on a
 * temporary folder and routes its web traffic to Answer, which records the request with its game
 * time and replies with the current _status. Relaunch swaps in a new world on the same folder, so
 * what was saved on disk is all that connects the two runs. The first launch on a fresh folder
 * sends a "registered" event, which tests have to skip, clear or expect.
 */
using System.Text.Json.Nodes;

namespace Seabrook.Tests;

public sealed class AnalyticsClientTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("seabrook-");
    private readonly List<(float Time, WebRequest Request)> _sent = [];
    private World _world;
    /// <summary>
    /// Read at the moment of each answer, so a test can make the service fail or recover in the
    /// middle of a run.
    /// </summary>
    private int _status = 200;

    public AnalyticsClientTests() => _world = Launch();

    private static VexlorAnalyticsManagerWrapper Events => VexlorAnalyticsManagerWrapper.Instance;

    private IEnumerable<string> SentNames => _sent.Select(sent => $"{JsonNode.Parse(sent.Request.BodyText)?["ev_name"]}");

    private string QueueFile => Path.Combine(_folder.FullName, VexlorAnalyticsLocalBackUp.FileName);

    [Fact]
    public void An_event_goes_out_in_the_services_exact_form()
    {
        var device = PlatformServices.Device;
        Events.SetUserID("42");

        // One parameter for each conversion: the integer 7 is sent as 7.0, the float 0.1f as 0.1
        // without widening digits, null as the text "Null", and é unescaped.
        Manager.Get<IVexlorAnalyticsManager>()?.LogEvent("tide", new("a", 7), new("b", 0.1f), new("c", (object?)null), new("d", "é"));
        _world.Run(1);

        // The last request is taken because "registered" went out during launch.
        var request = _sent[^1].Request;
        Assert.Equal((HttpMethod.Put, GameSettings.Current.AnalyticsAddress), (request.Method, request.Url));
        Assert.Equal(GameSettings.Current.AnalyticsApiKey, request.Headers["x-api-key"]);
        Assert.Equal(
            $$"""
            {"ev_name":"tide","user_id":"42","p_user_id":"{{device.UniqueId}}","app_version":"{{SeabrookGame.Version}}",
            "device_model":"{{device.Platform}}","os_version":"{{device.OperatingSystem}}","vendor_identifier":null,"params":[
            {"key":"a","string_value":null,"numeric_value":7.0},{"key":"b","string_value":null,"numeric_value":0.1},
            {"key":"c","string_value":"Null","numeric_value":null},{"key":"d","string_value":"é","numeric_value":null}]}
            """.ReplaceLineEndings(""),
            request.BodyText);
    }

    [Fact]
    public void A_failed_send_is_retried_after_growing_waits_and_holds_the_others_back()
    {
        // Drops the "registered" request, so that times are measured from the first session_start.
        _sent.Clear();
        _status = 500;
        Events.Initialize();
        Events.LogLevelClear(1, 20, 5);

        // Tries at 0, 2 and 6 seconds fail, with waits of 2, 4 and then 6 seconds between tries.
        // The service recovers at 7, so the try at 12 succeeds and level_clear, held back until
        // then, follows at once.
        _world.Run(7);
        _status = 200;
        _world.Run(7);

        Assert.Equal(["session_start", "session_start", "session_start", "session_start", "level_clear"], SentNames);
        Assert.Equal([0, 2, 6, 12, 12], _sent.Select(sent => MathF.Round(sent.Time - _sent[0].Time)));
    }

    [Fact]
    public void Unsent_events_outlive_a_kill_and_wait_for_a_usable_configuration()
    {
        _status = 500;
        Events.Initialize();
        Events.LogLevelClear(1, 20, 5);
        // The queue file has to begin with the UTF-8 byte order mark.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(QueueFile)[..3]);
        _status = 200;

        // A launch with these settings sends nothing and must keep the queue, since the next
        // launch still delivers both events in their old order and leaves an empty array behind.
        Relaunch(new GameSettings { AnalyticsApiKey = "" });
        Assert.Empty(_sent);

        Relaunch();
        Assert.Equal(["session_start", "level_clear"], SentNames);
        Assert.Equal("[]", File.ReadAllText(QueueFile));
    }

    [Theory]
    [InlineData("[{\"Index\":")]
    [InlineData("[{\"Index\":4}]")]
    [InlineData("[{\"Index\":4,\"EventData\":null}]")]
    public void A_damaged_queue_file_counts_as_absent(string text)
    {
        // The cases are JSON cut off midway, an entry without EventData and an entry whose
        // EventData is null. None may stop the launch or the events logged after it.
        File.WriteAllText(QueueFile, text);

        Relaunch();
        Events.Initialize();
        _world.Run(1);

        Assert.Equal(["session_start"], SentNames);
    }

    [Fact]
    public void A_queue_file_that_cannot_be_written_stops_neither_the_caller_nor_the_event()
    {
        // A directory with the queue file's name makes writing to that path fail.
        File.Delete(QueueFile);
        Directory.CreateDirectory(QueueFile);

        Events.Initialize();
        _world.Run(1);

        Assert.Contains("session_start", SentNames);
    }

    [Fact]
    public void A_levels_events_share_its_id_and_tell_of_boosters_and_goals()
    {
        // ROCKET is armed both normally and for a limited time and is reported as 2, WILD is armed
        // once and gives 1, and the booster left out gives 0.
        var armed = HearthtaleGlobalDataStorage.Instance;
        armed.AddBooster(new() { iid = BOOSTER_IID.ROCKET });
        armed.AddBooster(new() { iid = BOOSTER_IID.WILD });
        armed.AddTimeLimitBooster(new() { iid = BOOSTER_IID.ROCKET });

        Events.LogLevelStart(7, wasCleared: false);
        // Spending paid for by an ad sends no event, so no name for it appears in the list below.
        Events.LogCurrencySpent(EnumSlotPayType.AD, "EpisodeSlotItem", 1, 7);
        // The moves used are derived: 20 allowed less 5 left gives used_moves=15. Goals are
        // numbered from 1 in list order, and one with nothing remaining is still listed.
        Events.LogLevelFailed(7, "Quit", 20, 5, [new("b1", 3), new("ot", 0)]);
        _world.Run(1);

        Assert.Equal(["registered", "level_start", "level_fail"], SentNames);
        // The session id is the third parameter of level_start. It is random, so its form is
        // checked first and its value is then required in both events.
        var id = ParametersOf(1).Split(' ')[2];
        Assert.Matches("^session_id=[a-zA-Z0-9]{30}$", id);
        Assert.Equal($"level=7.0 was_cleared=0.0 {id} booster_1_usage=2.0 booster_2_usage=0.0 booster_3_usage=1.0", ParametersOf(1));
        Assert.Equal(
            $"level=7.0 {id} reason=Quit moves=20.0 used_moves=15.0 goal_1=b1 remain_goal_1=3.0 goal_2=ot remain_goal_2=0.0",
            ParametersOf(2));
    }

    public void Dispose()
    {
        _world.Dispose();
        _folder.Delete(recursive: true);
    }

    private string ParametersOf(int index) => string.Join(' ', (JsonNode.Parse(_sent[index].Request.BodyText)?["params"]?.AsArray() ?? [])
        .Select(parameter => $"{parameter?["key"]}={parameter?["string_value"] ?? parameter?["numeric_value"]}"));

    private void Relaunch(GameSettings? settings = null)
    {
        // The old world goes first, because both worlds use the same folder; clearing _sent
        // afterwards leaves just the new launch's requests.
        _world.Dispose();
        _sent.Clear();
        _world = Launch(settings);
    }

    private World Launch(GameSettings? settings = null)
    {
        var world = new World(new WorldOptions { DataFolder = _folder.FullName, WebTransport = new ScriptedTransport(Answer) });
        SeabrookGame.Install(world, settings);
        PersistentManagerSystemComponent.Template.Instantiate();
        Events.InitializeLoadConfig();
        // One second is enough for events saved by an earlier launch to be sent before the test
        // continues.
        world.Run(1);
        return world;
    }

    private WebResponse Answer(WebRequest request)
    {
        _sent.Add((Time.GameTime, request));
        return WebResponse.Answer("", _status);
    }
}

/*
 * Drives the two developer lobbies and the development server that supplies their levels. Tests
 * that watch the traffic put a ScriptedTransport in place after the scene has opened and compare
 * its requests in the short form made by Asked. Tests that start a level finish with StartedLevel,
 * which waits for play to begin and returns the number of the loaded level.
 */
using System.Text.Json.Nodes;

namespace Seabrook.Tests;

public sealed class TestLobbyTests : IDisposable
{
    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void The_test_lobby_opens_a_level_that_counts_for_nothing_and_stays_put_for_one_that_does_not_exist()
    {
        _session.OpenAsDeveloper(nameof(TestIntro));
        // Level 151 is the one that does not exist; the lobby must still be the active scene a
        // second later.
        _session.Find<TestIntro>().LoadGameData(151);
        _session.Run(1);
        Assert.Equal(nameof(TestIntro), _session.World.Scenes.ActiveScene);

        _session.Tap("3");
        Assert.Equal(3, StartedLevel());
        // A level started from here must leave the player's count of tries at zero.
        Assert.Equal(0, DataManager.StatisticInfo.current_level_try_count);
    }

    [Fact]
    public void The_test_lobby_lists_levels_1_to_151_and_takes_0_for_no_level_or_the_first()
    {
        _session.OpenAsDeveloper(nameof(TestIntro));
        var line = new ScriptedTransport(_ => WebResponse.Answer("[]", 200));
        // Replacing the transport after the scene has opened keeps requests made while opening out
        // of the list.
        _session.World.Web.Transport = line;
        var lobby = _session.Find<TestIntro>();

        _session.Tap(_session.Find<TextInput>());
        _session.Type("0");
        _session.Tap("Go");
        lobby.EndInputLevel("0");
        _session.Run(1);

        // Zero is entered in two ways, through the button and through EndInputLevel, yet there is
        // one request, for level 1; the other entry counts as no level.
        Assert.Equal(["/dev/seabrook/api.php 1 sandbox"], line.Requests.Select(Asked));
        Assert.Equal((true, true, false), (lobby.Node.FindChild("1") is not null, lobby.Node.FindChild("151") is not null,
            lobby.Node.FindChild("152") is not null));
    }

    [Fact]
    public void The_auto_test_panel_waits_for_its_level_and_starts_it()
    {
        _session.OpenAsDeveloper(nameof(EnumSceneNames._2_Lobby_AutoTest));
        _session.Tap(_session.Find<TextInput>());
        // Backspace removes what the field already holds, as the 3 would otherwise be added to it.
        _session.Press(Key.Backspace);
        _session.Type("3");
        _session.Tap("Start run");

        Assert.Equal(3, StartedLevel());
    }

    [Theory]
    [InlineData("[]", 200)]
    [InlineData("[{}]", 200)]
    [InlineData("<html>", 200)]
    [InlineData("", 500)]
    public void The_auto_test_panel_stays_put_and_says_why_when_no_level_comes(string reply, int status)
    {
        _session.OpenAsDeveloper(nameof(EnumSceneNames._2_Lobby_AutoTest));
        // Each request gets the same useless reply, so no second address can save the run.
        var line = new ScriptedTransport(_ => WebResponse.Answer(reply, status));
        _session.World.Web.Transport = line;
        _session.Find<LobbySceneAutoTest>().PrepareLevelData();
        _session.Tap("Start run");
        _session.Run(1);

        // The order counts: level 2 is asked for first, then level 1 on the other path.
        Assert.Equal(["/dev/lagoonialife/api.php 2", "/dev/seabrook/api.php 1"], line.Requests.Select(Asked));
        // The failed run must also leave the game at normal speed.
        Assert.Equal((nameof(EnumSceneNames._2_Lobby_AutoTest), 1), (_session.World.Scenes.ActiveScene, Time.Scale));
        Assert.Contains(_session.World.Log.Problems, entry => entry.Message.Contains("sent no level"));
    }

    [Fact]
    public void The_auto_test_lobby_shows_the_episodes_and_leads_to_the_current_level()
    {
        _session.OpenAsDeveloper(nameof(EnumSceneNames._2_Lobby_AutoTest), level: 2);
        _session.Tap("Episodes");
        _session.Run(1);
        Assert.NotNull(_session.World.Objects.Find<UIEpisodeSelectWindow>());

        // OnLevelStart leads to the window with the play button, which gets two seconds to appear
        // before it is tapped.
        _session.Find<LobbySceneAutoTest>().OnLevelStart();
        _session.Run(2);
        _session.TapButton("Common_Play");
        Assert.Equal(2, StartedLevel());
    }

    /// <summary>
    /// The refused JSON commands each change one thing in the accepted one: the operation, the
    /// table, the kind of gid or an added condition. The last row is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"cmd":"get_data","id":0,"params":{"op":"select","from":"spec_game","where":{"gid":2}}}""", 200)]
    [InlineData("""{"cmd":"get_data","id":0,"params":{"op":"delete","from":"spec_game","where":{"gid":2}}}""", 400)]
    [InlineData("""{"cmd":"get_data","id":0,"params":{"op":"select","from":"accounts","where":{"gid":2}}}""", 400)]
    [InlineData("""{"cmd":"get_data","id":0,"params":{"op":"select","from":"spec_game","where":{"gid":"2 or 1=1"}}}""", 400)]
    [InlineData("""{"cmd":"get_data","id":0,"params":{"op":"select","from":"spec_game","where":{"gid":2,"move":9}}}""", 400)]
    [InlineData("select * from spec_game", 400)]
    public void The_server_answers_only_the_select_of_one_level(string command, int status)
    {
        // The server is started before its address is read from the current settings.
        _session.StartServer();
        var address = GameSettings.Current.DevelopmentServerAddress + DevelopmentLevels.MainPath;
        var sent = Web.Send(WebRequest.PostForm(address, ("commands", command)));
        _session.RunUntil(() => sent.IsDone);

        Assert.Equal(status, sent.Response?.StatusCode);
    }

    // The path, the level and whether the sandbox was asked for.
    private static string Asked(WebRequest request)
    {
        // A plus stands for a space in form data and must be replaced before unescaping;
        // afterwards it could not be told from a real plus sent as %2B.
        var form = Uri.UnescapeDataString(request.BodyText.Replace('+', ' '));
        // The JSON starts after the first equals sign, so later ones inside it do no harm.
        var command = JsonNode.Parse(form[(form.IndexOf('=') + 1)..]);
        var sandbox = command?["sandbox"]?.GetValue<bool>() == true ? " sandbox" : "";
        return $"{new Uri(request.Url).AbsolutePath} {command?["params"]?["where"]?["gid"]}{sandbox}";
    }

    private int StartedLevel()
    {
        // Until the level has its InputController the comparison is null == true, which is false,
        // so the wait goes on until touches are accepted.
        _session.RunUntil(() => _session.World.Objects.Find<InputController>()?.TouchEnable() == true);
        // Faults are checked first, so a level that broke while starting is not taken for a
        // started one.
        Assert.Empty(_session.Faults);
        return IngameDataStorage.Instance.loadedLevelData.gid;
    }
}

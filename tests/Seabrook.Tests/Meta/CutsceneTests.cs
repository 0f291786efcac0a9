/*
 * Checks how the cutscene player goes through its lines and what it does when a story closes. A
 * session opens the lobby, the constructor creates a player of its own from the template, and each
 * test gives it short dialogues made by Dialogue, then taps, presses back or reads them to the
 * end. Closing callbacks are counted, which shows both that they run and that they run once.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class CutsceneTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly UICutscene _player;

    public CutsceneTests()
    {
        _session.OpenLobby(level: 2);
        _player = UICutscene.Template.Create();
    }

    [Fact]
    public void Hurried_taps_skip_no_line_and_the_leads_go_by_their_own_names()
    {
        var closings = 0;
        _player.Play(Dialogue("Oswald", "Marisol", "Pearl"), () => closings++);
        var speakers = new List<string>();

        // The cap of 600 readings ends the loop if the story never closes, so the test fails
        // instead of hanging.
        while (_player.IsPlaying && speakers.Count < 600)
        {
            _session.Tap(Screen.Center);
            if (_session.World.Objects.Find<UICharacterSpeaking>() is { } line)
                speakers.Add(line.Node.AllBelow<Label>().Last().Text);
        }

        Assert.Equal(["Felix", "Linnea", "Pearl"], speakers.Distinct());
        // Names are read once per tap, so the count tells how many hurried taps one line
        // withstands: at least 10, at most 15.
        Assert.InRange(speakers.Count(name => name == "Linnea"), 10, 15);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void Each_closing_runs_one_waiting_action_and_a_repeated_one_waits_once()
    {
        var runs = 0;
        void Count() => runs++;
        // The first closing is used up by starting Felix's story, so the action added below has to
        // wait for a later one.
        _player.Play(Dialogue("Pearl"), () => _player.Play(Dialogue("Felix"), then: null));
        _player.AddNextOrPlay(Count);
        _player.AddNextOrPlay(Count);

        Assert.Equal(2, _session.ReadCutscenes().Count);
        // A third story gives a wrongly doubled action one more closing to run at.
        _player.Play(Dialogue("Linnea"), then: null);
        _session.ReadCutscenes();

        Assert.Equal(1, runs);
        Assert.True(_player.AddNextOrPlay(Count));
    }

    [Fact]
    public void The_back_key_moves_the_story_on_as_a_tap_does_and_is_the_lobby_s_again_once_it_is_told()
    {
        _session.DismissPopups();
        var closings = 0;
        _player.Play(Dialogue("Pearl", "Felix"), () => closings++);
        var speakers = new List<string>();

        // Pressed through the closing slide as well, which the story keeps to itself.
        for (var press = 0; press < 40 && _player.IsPlaying; press++)
        {
            if (_session.World.Objects.Find<UICharacterSpeaking>() is { Node.IsActiveInWorld: true } line)
                speakers.Add(line.Node.AllBelow<Label>().Last().Text);
            _session.Press(Key.Back);
            _session.Run(0.35f);
        }

        // No popup means that the back key, pressed all through the story, did not reach the
        // lobby's options.
        Assert.Equal(("Pearl Felix", 1, null), (string.Join(' ', speakers.Distinct()), closings, _session.Popup));
        _session.Run(1.5f);
        _session.Press(Key.Back);
        _session.Run(1);
        Assert.IsType<OptionPopup>(_session.Popup);
    }

    public void Dispose() => _session.Dispose();

    private static CutsceneDataContainer Dialogue(params string[] speakers) =>
        new() { cutsceneScripts = [.. speakers.Select(name => new CutsceneScript { characterName = name, textKey = "Common_OK" })] };
}

/*
 * Plays small JSON clips in a bare world and checks picture, sound and events as time runs. Play
 * hands the text to the player as bytes and starts it; the results show only after the world has
 * run.
 */
using System.Text;

namespace Seabrook.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>
    /// The times are picked to be told apart: the click at 1 s, the picture moving from 0 to 100
    /// between 1 s and 3 s, the music ending at 3.5 s, and the clip at 4 s.
    /// </summary>
    private const string Clip = """
        {
          "seconds": 4,
          "layers": [{ "picture": "b1", "x": "1:0 3:100" }],
          "cues": [{ "sound": "kp_sfx_ui_common_click", "at": 1 }, { "sound": "BGM_Title", "at": 0, "until": 3.5 }]
        }
        """;

    /// <summary>
    /// Field initialisers run in order, so the world exists before the player's screen is added to
    /// the scene.
    /// </summary>
    private readonly World _world = new();
    private readonly VideoPlayer _player = Ui.Screen("Video", layer: null, order: 0).AddToScene().Add<VideoPlayer>();

    [Fact]
    public void A_clip_plays_to_its_end_once_with_its_sounds()
    {
        var endings = 0;
        _player.Ended += _ => endings++;
        Play(Clip);

        _world.Run(3.8f);
        Assert.Equal((0, false), (endings, Sounds.IsPlaying("BGM_Title")));
        _world.Run(2);

        Assert.Equal((1, 4, false), (endings, _player.Position, _player.IsPlaying));
        Assert.Equal((1, 1), (_world.Sounds.TimesPlayed("kp_sfx_ui_common_click"), _world.Sounds.TimesPlayed("BGM_Title")));
    }

    [Fact]
    public void Seeking_shows_that_moment_and_muting_silences_what_is_held_until_it_is_lifted()
    {
        Play(Clip);
        _world.Run(0.5f);

        _player.Position = 2;
        // Two seconds is halfway between 1 s and 3 s, so x is 50.
        Assert.Equal(50, _player.Node.FindChild("b1")?.LocalPosition.X);

        foreach (var isMuted in (bool[])[false, true, false])
        {
            _player.IsMuted = isMuted;
            _world.Run(0.2f);
            Assert.Equal(!isMuted, Sounds.IsPlaying("BGM_Title"));
        }

        // The jump from 0.5 s to 2 s passes over the click at 1 s, which must not be played late.
        Assert.Equal(0, _world.Sounds.TimesPlayed("kp_sfx_ui_common_click"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{ "seconds": 0 }""")]
    [InlineData("""{ "seconds": 1, "layers": [null] }""")]
    [InlineData("""{ "seconds": 1, "layers": [{ "x": "0:1:Sideways" }] }""")]
    [InlineData("""{ "seconds": 1, "layers": [{ "tint": "red" }] }""")]
    public void Anything_but_a_clip_is_reported_as_a_failure(string source)
    {
        var hasFailed = false;
        _player.Failed += _ => hasFailed = true;

        Play(source);
        _world.Run(0.1f);

        // Bad input has to arrive through the Failed event; an exception from Play would fail the
        // test.
        Assert.Equal((true, false, false), (hasFailed, _player.IsPrepared, _player.IsPlaying));
    }

    public void Dispose() => _world.Dispose();

    private void Play(string source)
    {
        _player.Bytes = Encoding.UTF8.GetBytes(source);
        _player.Play();
    }
}

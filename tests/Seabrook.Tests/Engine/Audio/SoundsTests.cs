/*
 * Plays sounds through the static Sounds class in a World built around _mixer, a mixer that the
 * test owns. The tests judge the outcome in two ways: Playing asks which known names are still
 * sounding, while PeakOfNext pulls samples out of the same mixer and returns the loudest. Pulling
 * samples is also what moves the audio on, so successive PeakOfNext calls hear successive
 * stretches of time. Tests that compare exact levels call Ready first to have the sound rendered.
 */
namespace Seabrook.Tests;

public sealed class SoundsTests : IDisposable
{
    private const string Click = "kp_sfx_ui_common_click";
    private const string Hum = "kp_sfx_in_wild_loop";
    private const string Jingle = "kp_in_popup_clear_jingle";
    private const string Music = "BGM_Title";

    private readonly AudioMixer _mixer = new();
    private readonly World _world;

    public SoundsTests() => _world = new World(new WorldOptions { AudioMixer = _mixer });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_sound_ends_by_itself_a_loop_with_its_scene_and_music_plays_on()
    {
        _world.Scenes.Register("next", () => []);
        Sounds.Play(Click);
        Sounds.Play(Hum);
        Sounds.PlayMusic(Music);
        // The order comes from the fixed list in Playing, not from the order in which the sounds
        // were started.
        Assert.Equal([Click, Hum, Music], Playing());

        _world.Run(5);
        Assert.Equal([Hum, Music], Playing());
        _world.Scenes.LoadNow("next");
        Assert.Equal([Music], Playing());
    }

    [Fact]
    public void One_piece_of_music_plays_at_a_time_and_none_while_it_is_switched_off()
    {
        Sounds.PlayMusic(Music);
        Sounds.PlayMusic(Jingle);
        Assert.Equal([Jingle], Playing());

        // Switching music off must silence the jingle that is already playing and turn the next
        // PlayMusic into nothing, while effects go on as before.
        Sounds.MusicEnabled = false;
        Sounds.PlayMusic(Music);
        Sounds.Play(Click);
        Assert.Equal([Click], Playing());
    }

    [Fact]
    public void An_unknown_name_is_reported_and_plays_nothing()
    {
        Sounds.Play("kazoo");

        Assert.Equal(["sound kazoo"], _world.MissingAssets);
        Assert.Equal(0, PeakOfNext(0.1));
    }

    [Fact]
    public void Every_sound_that_the_game_names_has_a_recipe()
    {
        var names = typeof(DefineValues).GetFields().Where(field => field.Name.ToUpperInvariant().Split('_')[0] is "SFX" or "BGM").ToList();

        // Assert.All passes on an empty list, so without this check a changed field prefix would
        // let the test succeed without looking at one name.
        Assert.NotEmpty(names);
        Assert.All(names, field => Assert.NotNull(SoundBank.Shipped.Find($"{field.GetValue(null)}")));
    }

    [Fact]
    public void Category_volume_and_fades_act_on_what_is_already_playing()
    {
        var fullLevel = Ready(Hum).Recipe.Peak;
        Sounds.Play(Hum);
        Sounds.SetCategoryVolume(Sounds.MusicCategory, 0);
        Assert.Equal(fullLevel, PeakOfNext(3), 0.01);

        Sounds.SetCategoryVolume(Sounds.EffectsCategory, 0);
        // This stretch is thrown away, so the volume may glide down for 0.05 s; after that a whole
        // second must be exactly silent.
        PeakOfNext(0.05);
        Assert.Equal(0, PeakOfNext(1));

        Sounds.SetCategoryVolume(Sounds.EffectsCategory, 100);
        Assert.Equal(fullLevel, PeakOfNext(3), 0.01);

        Sounds.Stop(Hum, fadeSeconds: 1);
        PeakOfNext(0.5);
        // Half of the one-second fade is over, so at most half the level is left. The 0.55 s heard
        // here run just past the fade's end, and the next second must be silent.
        Assert.InRange(PeakOfNext(0.55), 0.01, fullLevel / 2);
        Assert.Equal(0, PeakOfNext(1));
    }

    [Fact]
    public void A_sound_played_many_times_at_once_is_heard_once()
    {
        var sound = Ready(Click);
        for (var press = 0; press < 20; press++)
            Sounds.Play(Click);

        Assert.Equal(20, _world.Sounds.TimesPlayed(Click));
        // All 20 plays are counted, yet the peak is that of one click and not of 20 added up.
        Assert.Equal(sound.Recipe.Peak, PeakOfNext(1), 0.02);
    }

    [Fact]
    public void Many_loud_sounds_together_stay_within_range()
    {
        foreach (var sound in SoundBank.Shipped.All.Where(sound => sound.Recipe.Peak >= 0.6f))
            Sounds.Play(Ready(sound.Name).Name);

        Assert.InRange(PeakOfNext(1), 0.8, 1);
    }

    private static string[] Playing() => [.. new[] { Click, Hum, Jingle, Music }.Where(Sounds.IsPlaying)];

    /// <summary>
    /// Single throws unless exactly one shipped sound has the name.
    /// </summary>
    private static Sound Ready(string name)
    {
        var sound = SoundBank.Shipped.All.Single(sound => sound.Name == name);
        sound.Render();
        return sound;
    }

    private double PeakOfNext(double seconds)
    {
        var output = new float[SoundClip.FramesIn(seconds) * SoundClip.Channels];
        _mixer.Mix(output);
        return output.Max(Math.Abs);
    }
}

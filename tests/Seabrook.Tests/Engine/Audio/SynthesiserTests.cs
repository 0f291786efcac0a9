/*
 * Tests the synthesiser at two scales. Short scores on a plain sine instrument have their pitch
 * measured by counting sign changes, and the shipped sounds are rendered in full and checked for
 * length, level and clean ends. The music test reads only the recipes and needs no rendering.
 */
namespace Seabrook.Tests;

public sealed class SynthesiserTests
{
    private static readonly Synthesiser Sines = new(new Dictionary<string, Instrument> { ["sine"] = new() { Overtones = [new(1, 1)] } });

    /// <summary>
    /// With a step of one second, the note after a rest or a bar line is looked for from 1.0 s on,
    /// which shows that "|" takes up no time of its own.
    /// </summary>
    [Theory]
    [InlineData("A4 -", 0.0, 440)]
    [InlineData(". Bb2", 1.0, 117)]
    [InlineData("C4 | F#5", 1.2, 740)]
    [InlineData("A4 . .", 1.5, 0)]
    public void A_score_sounds_its_pitches_at_their_times(string notes, double time, int hertz)
    {
        var clip = Sines.Render(new SoundRecipe { Step = 1, Reverb = 0, Tracks = [new() { Instrument = "sine", Notes = notes }] });

        var halfASecond = Enumerable.Range(SoundClip.FramesIn(time + 0.1), SoundClip.SampleRate / 2);
        // A sine changes sign twice per cycle, so the changes in half a second equal its
        // frequency: 440 Hz makes 220 cycles and 440 changes. One more or less depends on where
        // the window falls.
        Assert.InRange(halfASecond.Count(frame => clip[frame, 0] < 0 != clip[frame + 1, 0] < 0), hertz - 1, hertz + 1);
    }

    [Fact]
    public void Every_shipped_sound_is_audible_as_long_as_it_claims_and_neither_clips_nor_clicks() =>
        Assert.All(SoundBank.Shipped.All, sound =>
        {
            var clip = sound.Render();
            Assert.Equal(SoundClip.FramesIn(sound.Duration), clip.FrameCount);
            for (var channel = 0; channel < SoundClip.Channels; channel++)
            {
                var samples = Enumerable.Range(0, clip.FrameCount).Select(frame => clip[frame, channel]).ToArray();
                Assert.InRange(Math.Max(samples.Max(), -samples.Min()), 0.05f, 0.8f);
                // A loop may jump from its last sample to its first by at most 1.5 times the
                // steepest step among its last 200 samples.
                if (sound.Recipe.Loop)
                    Assert.True(Math.Abs(samples[0] - samples[^1]) <= 1.5f * SteepestStep(samples[^200..]), $"{sound.Name} has a seam.");
                else
                    Assert.True(samples is [0, .., 0], $"{sound.Name} starts or ends with a click.");
            }
        });

    [Theory]
    [InlineData("BGM_Title")]
    [InlineData("BGM_Ingame")]
    [InlineData("am_valentine_bgm")]
    public void Music_loops_for_half_a_minute_or_more_with_every_track_on_the_bar_line(string name)
    {
        var sound = SoundBank.Shipped.Find(name);

        Assert.True(sound is { Duration: >= 30, Recipe: { Loop: true, Category: Sounds.MusicCategory } });
        // Each bar becomes its number of tokens, and a single distinct number must remain. A stray
        // "|" at a line's end would add a bar of zero tokens and fail.
        var bars = sound.Recipe.Tracks.SelectMany(track => track.Bars).SelectMany(line => line.Split('|'));
        Assert.Single(bars.Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length).Distinct());
    }

    private static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}

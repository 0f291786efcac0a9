/*
 * Mixes a recipe down to a stereo clip. Render makes two channels long enough for the slowest
 * track to ring out, AddTrack adds each track's notes to both, and Finish puts on the reverb
 * before it folds a loop or fades out a single sound. The reverb has to come first, so that its
 * tail is folded or faded with the rest.
 */
namespace Seabrook.Engine;

/// <summary>Plays recipes on a set of instruments. The same recipe always gives the same samples.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    private const int StereoSpread = 23;
    private const double FadeOutTime = 0.05;

    // Notes differ this much in strength, as they would under a hand.
    private const float Unevenness = 0.18f;

    /// <summary>How long the recipe's sound is, in seconds, without rendering it.</summary>
    public double DurationOf(SoundRecipe recipe) => recipe.Loop ? recipe.Tracks.Max(track => track.LengthIn(recipe)) : RingTimeOf(recipe);

    public SoundClip Render(SoundRecipe recipe)
    {
        var frames = SoundClip.FramesIn(Math.Max(RingTimeOf(recipe), DurationOf(recipe)));
        var (left, right) = (new float[frames], new float[frames]);
        foreach (var track in recipe.Tracks)
            AddTrack(recipe, track, left, right);

        return SoundClip.Normalised(Finish(recipe, left, 0), Finish(recipe, right, StereoSpread), recipe.Peak);
    }

    private double RingTimeOf(SoundRecipe recipe) =>
        recipe.Tracks.Max(track => track.LengthIn(recipe) + instruments[track.Instrument].Release) + (recipe.Reverb > 0 ? Reverb.Tail : 0);

    private void AddTrack(SoundRecipe recipe, SoundTrack track, float[] left, float[] right)
    {
        var instrument = instruments[track.Instrument];
        // The squares of the two gains add up to 1, so loudness holds across the pan: -1 gives
        // left 1 and right 0, and 0 gives about 0.71 each.
        var (rightGain, leftGain) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Seeded afresh for each track, so a change to one track leaves the strengths in the
        // others as they were.
        var touch = new Random(0);
        var rendered = new Dictionary<(double, int, int), float[]>();
        foreach (var note in track.NotesIn(recipe))
        {
            // Start and strength stay out of the key because they are applied in the mixing, which
            // only reads the shared samples.
            var key = (note.Length, note.Pitch, note.EndPitch);
            if (!rendered.TryGetValue(key, out var samples))
                rendered[key] = samples = NoteRenderer.Render(instrument, note.Length, note.Pitch, note.EndPitch);

            var start = SoundClip.FramesIn(note.Start + note.ChordIndex * instrument.Strum);
            var gain = track.Gain * (1 - Unevenness * touch.NextSingle());
            Add(samples, left.AsSpan(start), gain * leftGain);
            Add(samples, right.AsSpan(start), gain * rightGain);
        }
    }

    private float[] Finish(SoundRecipe recipe, float[] channel, int spread)
    {
        if (recipe.Reverb > 0)
            Reverb.Apply(channel, recipe.Reverb, spread);
        return recipe.Loop ? Wrap(channel, SoundClip.FramesIn(DurationOf(recipe))) : FadeOut(channel);
    }

    /// <summary>
    /// Folds whatever lies past the loop's end onto its beginning: with 10 samples and a loop of 4,
    /// samples 8 and 9 land on 0 and 1.
    /// </summary>
    private static float[] Wrap(float[] channel, int frames)
    {
        var loop = new float[frames];
        for (var start = 0; start < channel.Length; start += frames)
            Add(channel.AsSpan(start), loop, 1);
        return loop;
    }

    private static float[] FadeOut(float[] channel)
    {
        // At most half the channel fades. Over 4 frames the last samples are scaled by 0.75, 0.5,
        // 0.25 and 0.
        var frames = Math.Min(SoundClip.FramesIn(FadeOutTime), channel.Length / 2);
        for (var index = 0; index < frames; index++)
            channel[^(index + 1)] *= (float)index / frames;
        return channel;
    }

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var count = Math.Min(source.Length, target.Length);
        for (var index = 0; index < count; index++)
            target[index] += source[index] * gain;
    }
}

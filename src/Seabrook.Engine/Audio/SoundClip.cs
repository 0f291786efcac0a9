/*
 * Holds a rendered sound as interleaved 16-bit samples, which Normalised creates from two float
 * channels and the indexer turns back into floats.
 */
namespace Seabrook.Engine;

/// <summary>A rendered sound: 16-bit stereo frames.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private readonly short[] _samples;

    private SoundClip(short[] samples) => _samples = samples;

    public int FrameCount => _samples.Length / Channels;

    /// <summary>One sample, from -1 to 1.</summary>
    public float this[int frame, int channel] => _samples[frame * Channels + channel] / (float)short.MaxValue;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal static SoundClip Normalised(float[] left, float[] right, float peak)
    {
        // Minima are negated so that troughs count as much as crests. The channels must not be
        // empty.
        var loudest = new[] { left.Max(), -left.Min(), right.Max(), -right.Min() }.Max();
        // One scale for both channels keeps their balance, and silence avoids a division by zero.
        // A peak of 0.5 and a loudest sample of 2 give 8191.75.
        var scale = loudest > 0 ? peak * short.MaxValue / loudest : 0;
        var samples = new short[left.Length * Channels];
        for (var frame = 0; frame < left.Length; frame++)
        {
            samples[frame * Channels] = (short)(left[frame] * scale);
            samples[frame * Channels + 1] = (short)(right[frame] * scale);
        }

        return new SoundClip(samples);
    }
}

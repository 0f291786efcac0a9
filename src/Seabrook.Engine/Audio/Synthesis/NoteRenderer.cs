/*
 * Render first works out a frequency for each sample, with slide, bend and vibrato included.
 * AddOvertone and AddNoise then follow those frequencies and add their output to one shared
 * buffer. The envelope is applied last, so that overtones and noise rise and fade together.
 */
namespace Seabrook.Engine;

/// <summary>Turns one note of an instrument into mono samples.</summary>
internal static class NoteRenderer
{
    private const double SampleTime = 1.0 / SoundClip.SampleRate;

    // Overtones above this would fold back into the audible range as a whistle.
    private const double HighestFrequency = SoundClip.SampleRate * 0.4;

    public static float[] Render(Instrument instrument, double length, int pitch, int endPitch)
    {
        var samples = new float[SoundClip.FramesIn(length + instrument.Release)];
        var frequencies = new double[samples.Length];
        for (var index = 0; index < samples.Length; index++)
        {
            var time = index * SampleTime;
            // The slide is linear in semitones and holds its end pitch through the release: from
            // 60 to 72 over 0.5 s, it passes 66 at 0.25 s.
            frequencies[index] = Note.FrequencyOf(double.Lerp(pitch, endPitch, Math.Min(time / length, 1)) + Detune(instrument, time));
        }

        foreach (var overtone in instrument.Overtones)
            AddOvertone(samples, frequencies, overtone);
        // Seeding with the pitch gives the same note the same noise at every rendering.
        if (instrument.Noise is { } noise)
            AddNoise(samples, frequencies, noise, new Random(pitch));

        for (var index = 0; index < samples.Length; index++)
            samples[index] *= (float)Envelope(instrument, length, index * SampleTime);
        return samples;
    }

    private static double Detune(Instrument instrument, double time) =>
        instrument.Bend * Math.Exp(-time / instrument.BendTime) + instrument.Vibrato * Math.Sin(Math.Tau * instrument.Rate * time);

    private static double Envelope(Instrument instrument, double length, double time)
    {
        var rise = Smooth(time / instrument.Attack);
        // Stays at 1 for the written length, then reaches 0 where the buffer ends, so the note
        // does not stop with a click.
        var fall = 1 - Smooth((time - length) / instrument.Release);
        // A tremolo of 0.4 swings the level between 1 and 0.6, starting at 1.
        var pulse = 1 - instrument.Tremolo * (1 - Math.Cos(Math.Tau * instrument.Rate * time)) / 2;
        return rise * fall * pulse;
    }

    private static double Smooth(double share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);

    private static void AddOvertone(float[] samples, double[] frequencies, Instrument.Overtone overtone)
    {
        var level = overtone.Gain;
        // The factor per sample: after Decay seconds the level is down to about 37%. An infinite
        // decay gives exactly 1.
        var decay = Math.Exp(-SampleTime / overtone.Decay);
        var phase = 0.0;
        for (var index = 0; index < samples.Length; index++)
        {
            var frequency = frequencies[index] * overtone.Ratio;
            if (frequency < HighestFrequency)
                samples[index] += (float)(level * Math.Sin(phase));
            // Phase is accumulated because the frequency changes; it also advances while the
            // overtone is muted, so the sine resumes in step.
            phase += Math.Tau * frequency * SampleTime;
            level *= decay;
        }
    }

    // White noise through a state-variable band-pass filter, which stays stable while its centre sweeps.
    private static void AddNoise(float[] samples, double[] frequencies, Instrument.NoiseBand noise, Random random)
    {
        var level = noise.Gain;
        var decay = Math.Exp(-SampleTime / noise.Decay);
        var damping = 1 / noise.Resonance;
        double bandState = 0, lowState = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            // The cap keeps the tangent's argument at 0.4π or less, short of π/2 where it would
            // blow up.
            var tuning = Math.Tan(Math.PI * Math.Min(frequencies[index] * noise.Ratio, HighestFrequency) * SampleTime);
            // Uses both states as the previous sample left them, so they are updated only
            // afterwards.
            var band = (bandState + tuning * (random.NextDouble() * 2 - 1 - lowState)) / (1 + tuning * (tuning + damping));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;

            // A low or narrow band lets less through; this keeps every band about as loud as a sine of the same gain.
            samples[index] += (float)(level * band * Math.Sqrt(damping / tuning));
            level *= decay;
        }
    }
}

namespace Seabrook.Engine;

/// <summary>Adds up the sounds that are playing. The game starts and stops them on its thread while the device mixes on its own.</summary>
public sealed class AudioMixer
{
    private const int MaxVoicesOfOneSound = 4;

    // Samples pass unchanged up to this level; above it they are bent towards 1 rather than clipped.
    private const float LimiterKnee = 0.7f;

    private readonly Lock _gate = new();
    private readonly List<MixerVoice> _voices = [];
    private readonly Dictionary<string, float> _categoryVolumes = [];

    // Not the world's generator: whether there is a sound device must not change the course of a game.
    private readonly Random _variation = new(0);

    /// <summary>Fills the buffer with the next frames, left and right interleaved.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            for (var index = _voices.Count - 1; index >= 0; index--)
            {
                if (!_voices[index].MixInto(output, CategoryVolumeOf(_voices[index].Sound)))
                    _voices.RemoveAt(index);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    /// <summary>Starts a sound. One that is not rendered yet is rendered in the background and starts when it is ready.</summary>
    internal MixerVoice Start(Sound sound, float volume)
    {
        if (sound.Clip is null)
            Task.Run(sound.Render);

        var semitones = sound.Recipe.Variation * (_variation.NextDouble() * 2 - 1);
        lock (_gate)
        {
            var namesakes = _voices.FindAll(voice => voice.Sound == sound && !voice.IsFading);
            if (namesakes.Count >= MaxVoicesOfOneSound)
                namesakes[0].FadeOut(0);

            _voices.Add(new MixerVoice(sound, volume, CategoryVolumeOf(sound), Math.Pow(2, semitones / 12)));
            return _voices[^1];
        }
    }

    internal void Stop(MixerVoice voice, float fadeSeconds)
    {
        lock (_gate)
            voice.FadeOut(fadeSeconds);
    }

    internal void SetCategoryVolume(string category, float volume)
    {
        lock (_gate)
            _categoryVolumes[category] = volume;
    }

    private float CategoryVolumeOf(Sound sound) => _categoryVolumes.GetValueOrDefault(sound.Recipe.Category, 1);

    private static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        var excess = Math.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}

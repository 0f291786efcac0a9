namespace Seabrook.Engine;

/// <summary>One playing of a sound in the mixer.</summary>
internal sealed class MixerVoice(Sound sound, float volume, float categoryVolume, double speed)
{
    // No change of level is quicker than this, or it would click.
    private const float ShortestFade = 0.015f;
    private const float LargestStep = 1 / (ShortestFade * SoundClip.SampleRate);

    private double _position;
    private float _categoryLevel = categoryVolume;
    private float _fade = 1;
    private float _fadeStep;

    public Sound Sound => sound;

    public bool IsFading => _fadeStep > 0;

    public void FadeOut(float seconds) => _fadeStep = Math.Max(_fadeStep, 1 / (Math.Max(seconds, ShortestFade) * SoundClip.SampleRate));

    /// <summary>Adds the next frames to the output, and tells whether there are more to come.</summary>
    public bool MixInto(Span<float> output, float categoryVolume)
    {
        if (sound.Clip is not { } clip)
            return !IsFading;

        for (var index = 0; index < output.Length; index += SoundClip.Channels)
        {
            _fade -= _fadeStep;
            if (_fade <= 0 || (_position >= clip.FrameCount - 1 && !sound.Recipe.Loop))
                return false;

            _categoryLevel += Math.Clamp(categoryVolume - _categoryLevel, -LargestStep, LargestStep);
            var gain = volume * _fade * _categoryLevel;
            var frame = (int)_position;
            var next = (frame + 1) % clip.FrameCount;
            for (var channel = 0; channel < SoundClip.Channels; channel++)
                output[index + channel] += gain * float.Lerp(clip[frame, channel], clip[next, channel], (float)(_position - frame));

            _position += speed;
            if (_position >= clip.FrameCount && sound.Recipe.Loop)
                _position -= clip.FrameCount;
        }

        return true;
    }
}

namespace Seabrook.Engine;

/// <summary>One playing of a sound in the mixer.</summary>
internal sealed class MixerVoice(Sound sound, float volume, float categoryVolume, double speed)
{
    // No change of level is quicker than this, or it would click.
    private const float ShortestFade = 0.015f;
    private const float LargestStep = 1 / (ShortestFade * SoundClip.SampleRate);

    private double position;
    private float categoryLevel = categoryVolume;
    private float fade = 1;
    private float fadeStep;

    public Sound Sound => sound;

    public bool IsFading => fadeStep > 0;

    public void FadeOut(float seconds) => fadeStep = Math.Max(fadeStep, 1 / (Math.Max(seconds, ShortestFade) * SoundClip.SampleRate));

    /// <summary>Adds the next frames to the output, and tells whether there are more to come.</summary>
    public bool MixInto(Span<float> output, float categoryVolume)
    {
        if (sound.Clip is not { } clip)
            return !IsFading;

        for (var index = 0; index < output.Length; index += SoundClip.Channels)
        {
            fade -= fadeStep;
            if (fade <= 0 || (position >= clip.FrameCount - 1 && !sound.Recipe.Loop))
                return false;

            categoryLevel += Math.Clamp(categoryVolume - categoryLevel, -LargestStep, LargestStep);
            var gain = volume * fade * categoryLevel;
            var frame = (int)position;
            var next = (frame + 1) % clip.FrameCount;
            for (var channel = 0; channel < SoundClip.Channels; channel++)
                output[index + channel] += gain * float.Lerp(clip[frame, channel], clip[next, channel], (float)(position - frame));

            position += speed;
            if (position >= clip.FrameCount && sound.Recipe.Loop)
                position -= clip.FrameCount;
        }

        return true;
    }
}

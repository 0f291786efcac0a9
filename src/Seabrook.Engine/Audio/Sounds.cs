namespace Seabrook.Engine;

/// <summary>Plays sounds and music by name in the current world. Whether a sound loops, and its category, is up to its recipe.</summary>
public static class Sounds
{
    public const string EffectsCategory = "SFX";
    public const string MusicCategory = "BGM";

    /// <inheritdoc cref="SoundPlayer.MusicEnabled"/>
    public static bool MusicEnabled
    {
        get => Player.MusicEnabled;
        set => Player.MusicEnabled = value;
    }

    private static SoundPlayer Player => World.Current.Sounds;

    public static void Play(string name, float volume = 1) => Player.Play(name, volume);

    /// <inheritdoc cref="SoundPlayer.PlayMusic"/>
    public static void PlayMusic(string name, float volume = 1) => Player.PlayMusic(name, volume);

    public static bool IsPlaying(string name) => Player.IsPlaying(name);

    /// <inheritdoc cref="SoundPlayer.Stop"/>
    public static void Stop(string name, float fadeSeconds = 0) => Player.Stop(name, fadeSeconds);

    public static void StopMusic(float fadeSeconds = 0) => Player.StopMusic(fadeSeconds);

    public static void StopAll(float fadeSeconds = 0) => Player.StopAll(fadeSeconds);

    public static float GetCategoryVolume(string category) => Player.GetCategoryVolume(category);

    /// <inheritdoc cref="SoundPlayer.SetCategoryVolume"/>
    public static void SetCategoryVolume(string category, float volume) => Player.SetCategoryVolume(category, volume);
}

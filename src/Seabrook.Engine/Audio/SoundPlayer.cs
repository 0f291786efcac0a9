namespace Seabrook.Engine;

/// <summary>
/// What one world is playing. It goes by the recipes' lengths on the world's real clock, so the game gets the same answers with a sound
/// device and without; only with a mixer is anything synthesised.
/// </summary>
public sealed class SoundPlayer(World world, AudioMixer? mixer)
{
    // Twenty blocks that land together are heard as one, not twenty times as loud.
    private const double ShortestRepeat = 0.04;
    private const float MusicChangeFade = 0.4f;

    private readonly List<Playing> _current = [];
    private readonly Dictionary<string, int> _timesPlayed = [];
    private readonly Dictionary<string, float> _categoryVolumes = [];

    /// <summary>Switching it off stops the music, and no other starts until it is on again.</summary>
    public bool MusicEnabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                StopMusic();
        }
    } = true;

    public string? CurrentMusic => _current.Find(playing => playing.IsMusic && !HasEnded(playing))?.Sound.Name;

    private double Now => world.Clock.RealTime;

    public int TimesPlayed(string name) => _timesPlayed.GetValueOrDefault(name);

    public bool IsPlaying(string name) => _current.Exists(playing => playing.Sound.Name == name && !HasEnded(playing));

    public void Play(string name, float volume = 1)
    {
        if (Request(name) is { } sound && !_current.Exists(playing => playing.Sound == sound && IsTooSoonToRepeat(playing)))
            Start(sound, volume, isMusic: false);
    }

    /// <summary>Plays a sound as the one piece of music; the piece before it fades out.</summary>
    public void PlayMusic(string name, float volume = 1)
    {
        if (!MusicEnabled || Request(name) is not { } sound)
            return;

        StopMusic(MusicChangeFade);
        Start(sound, volume, isMusic: true);
    }

    /// <summary>Stops every playing of a sound. From now on it counts as not playing, even while it fades.</summary>
    public void Stop(string name, float fadeSeconds = 0) => StopWhere(playing => playing.Sound.Name == name, fadeSeconds);

    public void StopMusic(float fadeSeconds = 0) => StopWhere(playing => playing.IsMusic, fadeSeconds);

    public void StopAll(float fadeSeconds = 0) => StopWhere(_ => true, fadeSeconds);

    /// <summary>Stops the loops that are not music, which belong to the scene that started them.</summary>
    internal void StopLoopingEffects() => StopWhere(playing => playing is { IsMusic: false, Sound.Recipe.Loop: true }, MusicChangeFade);

    public float GetCategoryVolume(string category) => _categoryVolumes.GetValueOrDefault(category, 1);

    /// <summary>Sets the volume of a category, including what is already playing. Anything above 1 counts as 1.</summary>
    public void SetCategoryVolume(string category, float volume)
    {
        _categoryVolumes[category] = Math.Clamp(volume, 0, 1);
        mixer?.SetCategoryVolume(category, _categoryVolumes[category]);
    }

    private Sound? Request(string name)
    {
        if (SoundBank.Shipped.Find(name) is not { } sound)
        {
            world.MissingAssets.Report("sound", name);
            return null;
        }

        _timesPlayed[name] = TimesPlayed(name) + 1;
        return sound;
    }

    private void Start(Sound sound, float volume, bool isMusic)
    {
        _current.RemoveAll(HasEnded);
        _current.Add(new Playing(sound, Now, isMusic, mixer?.Start(sound, Math.Clamp(volume, 0, 1))));
    }

    private void StopWhere(Predicate<Playing> match, float fadeSeconds)
    {
        foreach (var playing in _current.FindAll(match))
        {
            _current.Remove(playing);
            if (playing.Voice is { } voice)
                mixer?.Stop(voice, fadeSeconds);
        }
    }

    private bool HasEnded(Playing playing) => !playing.Sound.Recipe.Loop && Now - playing.StartTime >= playing.Sound.Duration;

    private bool IsTooSoonToRepeat(Playing playing) => playing.Sound.Recipe.Loop || Now - playing.StartTime < ShortestRepeat;

    private sealed record Playing(Sound Sound, double StartTime, bool IsMusic, MixerVoice? Voice);
}

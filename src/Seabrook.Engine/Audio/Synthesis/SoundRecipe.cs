namespace Seabrook.Engine;

/// <summary>How to make one sound or piece of music, as written in <c>assets/sounds</c>.</summary>
public sealed record SoundRecipe
{
    public required IReadOnlyList<SoundTrack> Tracks { get; init; }

    public string Category { get; init; } = Sounds.EffectsCategory;

    /// <summary>A loop is as long as its longest track; whatever rings on past the end is heard over the beginning.</summary>
    public bool Loop { get; init; }

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.4f;

    public float Reverb { get; init; } = 0.1f;

    /// <summary>The length of a step of the score, in seconds.</summary>
    public double Step { get; init; } = 0.06;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>Each playing is detuned by up to this many semitones, so that a sound heard very often does not tire the ear.</summary>
    public float Variation { get; init; }

    public IReadOnlyDictionary<string, string> Chords { get; init; } = new Dictionary<string, string>();
}

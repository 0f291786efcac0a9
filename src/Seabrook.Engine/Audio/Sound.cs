namespace Seabrook.Engine;

/// <summary>A named sound. Its samples are rendered once, when first needed, and shared by every world.</summary>
public sealed class Sound(string name, SoundRecipe recipe, Synthesiser synthesiser)
{
    private readonly Lazy<SoundClip> _clip = new(() => synthesiser.Render(recipe));
    private readonly Lazy<double> _duration = new(() => synthesiser.DurationOf(recipe));

    public string Name => name;

    public SoundRecipe Recipe => recipe;

    /// <summary>In seconds; for a loop, of one pass.</summary>
    public double Duration => _duration.Value;

    /// <summary>The samples, or null while they are not rendered.</summary>
    public SoundClip? Clip => _clip.IsValueCreated ? _clip.Value : null;

    /// <summary>Gives the samples, rendering them on this thread if need be.</summary>
    public SoundClip Render() => _clip.Value;
}

namespace Seabrook.Engine;

/// <summary>The sprites that the current world can name: the shipped art and whatever sets it has mounted.</summary>
public static class Sprites
{
    private static Dictionary<string, SpriteSet> Mounted => World.State<MountTable>().Sets;

    /// <summary>The sprite of that name. No name means no sprite; an unknown one also counts as a missing asset.</summary>
    public static Sprite? Get(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        var sprite = Find(name);
        if (sprite is null)
            World.Current.MissingAssets.Report("sprite", name);
        return sprite;
    }

    /// <summary>The sprite of that name, for a caller who expects that there may be none.</summary>
    public static Sprite? Find(string name)
    {
        foreach (var set in Mounted.Values)
        {
            if (set.Find(name) is { } sprite)
                return sprite;
        }

        return SpriteSet.Shipped.Find(name);
    }

    /// <summary>
    /// Asks the painter to have these pictures ready, in every size it may draw them at, from the next frame it paints. A scene
    /// asks while its loading screen is up, for what its first moments will show; a name with no sprite is passed over.
    /// </summary>
    public static void Prepare(IEnumerable<string> names) =>
        World.State<PreparationRequest>().Sprites = [.. names.Distinct().Select(Find).OfType<Sprite>()];

    /// <summary>The pictures asked for since the painter last looked, if any.</summary>
    internal static IReadOnlyList<Sprite>? TakePreparationRequest()
    {
        var request = World.State<PreparationRequest>();
        var sprites = request.Sprites;
        request.Sprites = null;
        return sprites;
    }

    public static void Mount(string key, SpriteSet set) => Mounted[key] = set;

    public static void Unmount(string key) => Mounted.Remove(key);

    private sealed class PreparationRequest
    {
        public IReadOnlyList<Sprite>? Sprites { get; set; }
    }

    private sealed class MountTable
    {
        public Dictionary<string, SpriteSet> Sets { get; } = [];
    }
}

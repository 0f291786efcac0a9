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

    public static void Mount(string key, SpriteSet set) => Mounted[key] = set;

    public static void Unmount(string key) => Mounted.Remove(key);

    private sealed class MountTable
    {
        public Dictionary<string, SpriteSet> Sets { get; } = [];
    }
}

using System.Text.Json;
using Tokens = System.Collections.Generic.Dictionary<string, string>;

namespace Seabrook.Engine;

/// <summary>
/// Sprites by name. A drawing "x.svg" is the sprite "x", unless "x.variants.json" lies beside it: it is then a family, each
/// member of which fills the drawing's {{holes}} with its own tokens and those of its palette.
/// </summary>
public sealed class SpriteSet
{
    private const string VariantsEnding = ".variants.json";

    private static readonly Lazy<Dictionary<string, Tokens>> Palettes =
        new(() => ReadTable(File.ReadAllText(Path.Combine(ArtFolder, "palettes.json"))));

    private static readonly Lazy<SpriteSet> ShippedArt = new(() => FromFolder(ArtFolder));

    private readonly Dictionary<string, Lazy<Sprite>> _sprites = [];

    /// <summary>Everything under assets/art, shared by all worlds.</summary>
    public static SpriteSet Shipped => ShippedArt.Value;

    public IReadOnlyCollection<string> Names => _sprites.Keys;

    private static string ArtFolder => Path.Combine(FolderSet.Assets, "art");

    public static SpriteSet FromFolder(string folder) =>
        FromFiles(Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories), File.ReadAllText);

    /// <summary>The drawings among some files, which need not be on a disk.</summary>
    public static SpriteSet FromFiles(IEnumerable<string> paths, Func<string, string> readText)
    {
        var set = new SpriteSet();
        var files = new SortedSet<string>(paths, StringComparer.Ordinal);
        foreach (var path in files.Where(path => Path.GetExtension(path) == ".svg"))
        {
            var variants = Path.ChangeExtension(path, VariantsEnding);
            if (!files.Contains(variants))
            {
                set.Add(Path.GetFileNameWithoutExtension(path), () => readText(path));
                continue;
            }

            foreach (var (name, tokens) in ReadTable(readText(variants)))
                set.Add(name, () => FillHoles(readText(path), tokens));
        }

        return set;
    }

    public void Add(string name, Func<string> readSvg)
    {
        if (!_sprites.TryAdd(name, new Lazy<Sprite>(() => Sprite.FromSvg(name, readSvg()))))
            throw new InvalidDataException($"There are two sprites named \"{name}\".");
    }

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name)?.Value;

    /// <summary>
    /// Turns the pieces, icons and effects into pixels on a thread of their own, so that none costs a frame when first seen.
    /// </summary>
    internal void PrepareSmallSprites(float scale) => new Thread(() =>
    {
        foreach (var sprite in _sprites.Values.Select(entry => entry.Value).Where(sprite => !sprite.IsLarge))
            sprite.ImageAt(scale);
    })
    {
        Name = "Sprites",
        IsBackground = true,
        Priority = ThreadPriority.Lowest,
    }.Start();

    private static string FillHoles(string svg, Tokens tokens)
    {
        var palette = tokens.TryGetValue("palette", out var name) ? Palettes.Value[name] : [];
        return tokens.Concat(palette).Aggregate(svg, (text, token) => text.Replace("{{" + token.Key + "}}", token.Value));
    }

    private static Dictionary<string, Tokens> ReadTable(string json)
    {
        using var table = JsonDocument.Parse(json);
        return table.RootElement.EnumerateObject().ToDictionary(
            row => row.Name,
            row => row.Value.EnumerateObject().ToDictionary(token => token.Name, token => token.Value.ToString()));
    }
}

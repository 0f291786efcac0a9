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

    private static readonly Lazy<Dictionary<string, Tokens>> Palettes = new(() => ReadTable(Path.Combine(ArtFolder, "palettes.json")));
    private static readonly Lazy<SpriteSet> ShippedArt = new(() => FromFolder(ArtFolder));

    private readonly Dictionary<string, Lazy<Sprite>> sprites = [];

    /// <summary>Everything under assets/art, shared by all worlds.</summary>
    public static SpriteSet Shipped => ShippedArt.Value;

    public IReadOnlyCollection<string> Names => sprites.Keys;

    private static string ArtFolder => Path.Combine(FolderSet.Assets, "art");

    public static SpriteSet FromFolder(string folder)
    {
        var set = new SpriteSet();
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var variants = Path.ChangeExtension(path, VariantsEnding);
            if (!File.Exists(variants))
            {
                set.Add(Path.GetFileNameWithoutExtension(path), () => File.ReadAllText(path));
                continue;
            }

            foreach (var (name, tokens) in ReadTable(variants))
                set.Add(name, () => FillHoles(File.ReadAllText(path), tokens));
        }

        return set;
    }

    public void Add(string name, Func<string> readSvg)
    {
        if (!sprites.TryAdd(name, new Lazy<Sprite>(() => Sprite.FromSvg(name, readSvg()))))
            throw new InvalidDataException($"There are two sprites named \"{name}\".");
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name)?.Value;

    private static string FillHoles(string svg, Tokens tokens)
    {
        var palette = tokens.TryGetValue("palette", out var name) ? Palettes.Value[name] : [];
        return tokens.Concat(palette).Aggregate(svg, (text, token) => text.Replace("{{" + token.Key + "}}", token.Value));
    }

    private static Dictionary<string, Tokens> ReadTable(string path)
    {
        using var table = JsonDocument.Parse(File.ReadAllBytes(path));
        return table.RootElement.EnumerateObject().ToDictionary(
            row => row.Name,
            row => row.Value.EnumerateObject().ToDictionary(token => token.Name, token => token.Value.ToString()));
    }
}

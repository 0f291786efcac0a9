using System.Text;

namespace AssetBundleManager;

/// <summary>A set of files that is downloaded as one: an episode's folder, an atlas, or the manifest that lists the others.</summary>
public sealed class AssetBundle(string name, IReadOnlyDictionary<string, byte[]> files)
{
    internal const string TextsFile = "texts.csv";

    private const string EpisodeFile = "episode.json";
    private const string ManifestFile = "assetbundlemanifest";

    private EpisodeData? _episode;

    public string Name => name;

    /// <summary>The contents by file name. They stay in memory, so no name in a bundle ever becomes a path.</summary>
    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>The drawings among the files.</summary>
    public SpriteSet Pictures => field ??= SpriteSet.FromFiles(files.Keys, ReadText);

    /// <summary>The version of the bundle, which follows from its files alone.</summary>
    public Hash128 Hash => Hash128.Of(Encoding.UTF8.GetBytes(ListFileHashes()));

    public static AssetBundle FromFolder(string name, string folder) =>
        new(name, new DirectoryInfo(folder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName)));

    /// <summary>The manifest of a content set, which tells the current version of each of its bundles.</summary>
    public static AssetBundle ManifestOf(string name, IEnumerable<AssetBundle> bundles)
    {
        var versions = FieldJson.ToJson(bundles.ToDictionary(bundle => bundle.Name, bundle => bundle.Hash.ToString()));
        return new(name, new Dictionary<string, byte[]> { [ManifestFile] = Encoding.UTF8.GetBytes(versions) });
    }

    /// <summary>The episode in this bundle, the same object each time. Null for a bundle of another kind.</summary>
    public EpisodeData? LoadEpisode() => _episode ??= LoadAsset<EpisodeData>(EpisodeFile);

    /// <summary>The versions that a manifest lists, by bundle name. Empty for a bundle of another kind.</summary>
    public Dictionary<string, Hash128> LoadManifest() =>
        LoadAsset<Dictionary<string, string>>(ManifestFile)?.ToDictionary(entry => entry.Key, entry => Hash128.Parse(entry.Value)) ?? [];

    /// <summary>Lets the current world name this bundle's drawings as sprites, until <see cref="Unload"/>, and look up its texts.</summary>
    public void Mount()
    {
        Sprites.Mount(name, Pictures);
        if (files.ContainsKey(TextsFile))
            LocalizationText.AddBundled(ReadText(TextsFile));
    }

    public void Unload() => Sprites.Unmount(name);

    /// <summary>A line for each file, in order of name: its hash, a space and its name.</summary>
    internal string ListFileHashes() =>
        string.Concat(files.Keys.Order(StringComparer.Ordinal).Select(file => $"{Hash128.Of(files[file])} {file}\n"));

    private T? LoadAsset<T>(string fileName) where T : class =>
        files.ContainsKey(fileName) && FieldJson.TryFromJson<T>(ReadText(fileName), out var asset) ? asset : null;

    private string ReadText(string fileName) => Encoding.UTF8.GetString(files[fileName]);
}

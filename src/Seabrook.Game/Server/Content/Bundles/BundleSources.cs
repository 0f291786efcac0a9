namespace AssetBundleManager;

/// <summary>The bundles that the assets folder holds the makings of. They are read once for the whole process.</summary>
public static class BundleSources
{
    public const string SlotAtlasName = "episodeslotatlas";

    private static readonly Lazy<Dictionary<string, AssetBundle>> Bundles = new(() => ReadAll().ToDictionary(bundle => bundle.Name));

    /// <summary>The code of every episode, in ascending order.</summary>
    public static IEnumerable<int> EpisodeCodes => new DirectoryInfo(Path.Combine(FolderSet.Assets, "episodes")).GetDirectories()
        .Select(folder => int.TryParse(folder.Name, out var code) ? code : 0)
        .Where(code => code > 0)
        .Order();

    /// <summary>The episodes and the atlases. A content server packs these, and lists them in its manifests.</summary>
    public static IEnumerable<AssetBundle> All => Bundles.Value.Keys.Select(Get);

    /// <summary>The text files of the episodes that can be played without a download.</summary>
    internal static IEnumerable<string> ShippedTexts =>
        EpisodeCodes.Where(code => AssetBundleLoader.localSavedFiles.Contains(EpisodeAssetManager.BundleNameOf(code))).Select(TextsOf);

    public static string FolderOf(int episodeCode) => Path.Combine(FolderSet.Assets, "episodes", $"{episodeCode}");

    /// <summary>The path of an episode's texts; <see cref="TermTable.ToSpreadsheet"/> makes its download from them.</summary>
    public static string TextsOf(int episodeCode) => Path.Combine(FolderOf(episodeCode), AssetBundle.TextsFile);

    /// <summary>A bundle by name, or a manifest that lists them all. Null for any other name.</summary>
    public static AssetBundle? Find(string name)
    {
        if (name == GlobalFunctions.GetAssetBundleManifestName(false) || name == GlobalFunctions.GetAssetBundleManifestName(true))
            return AssetBundle.ManifestOf(name, All);

        return Bundles.Value.ContainsKey(name) ? Get(name) : null;
    }

    // The files are shared, but each caller gets a bundle of its own: the episode in it takes on a player's choices.
    private static AssetBundle Get(string name) => new(name, Bundles.Value[name].Files);

    private static IEnumerable<AssetBundle> ReadAll()
    {
        var art = Path.Combine(FolderSet.Assets, "art");
        return
        [
            .. EpisodeCodes.Select(code => AssetBundle.FromFolder(EpisodeAssetManager.BundleNameOf(code), FolderOf(code))),
            AssetBundle.FromFolder(SlotAtlasName, Path.Combine(art, "slots")),
            AssetBundle.FromFolder(DefineValues.CutSceneCharacterLegacyAtlasName, Path.Combine(art, "characters")),
            AssetBundle.FromFolder(DefineValues.CutSceneCharacterIntergratedAtlasName, Path.Combine(art, "characters")),
        ];
    }
}

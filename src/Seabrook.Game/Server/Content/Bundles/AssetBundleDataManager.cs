namespace AssetBundleManager;

/// <summary>Owns the two content sets, legacy and integrated: their manifests, their atlases and the episodes loaded from them.</summary>
public sealed class AssetBundleDataManager : Singleton<AssetBundleDataManager>
{
    private const int totalLoadManifestCount = 2;
    private const int totalLoadedCommonAssetCount = 3;

    private readonly TLog myLog = new("AssetBundleDataManager", true);
    private readonly BundleSet _legacy = new(isIntegrated: false, DefineValues.CutSceneCharacterLegacyAtlasName);
    private readonly BundleSet _integrated = new(isIntegrated: true, DefineValues.CutSceneCharacterIntergratedAtlasName);
    private int currentLoadedManifestCount;
    private int currentLoadedCommonAssetCount;

    /// <summary>Both manifests and the three atlases have been loaded or given up on.</summary>
    public bool IsReady => currentLoadedCommonAssetCount == totalLoadedCommonAssetCount;

    /// <summary>Starts afresh with the content versions that the version check gave.</summary>
    public void InitAssetBundleLoader()
    {
        ClearAll();
        LoadManifest(_legacy);
        LoadManifest(_integrated);
    }

    /// <summary>Hands out an episode's bundle with its pictures mounted, or null. False when no manifest lists the name.</summary>
    public bool GetAssetBundle(string assetFileName, Action<float>? reportProgress, Action<AssetBundle?>? onComplete, int episodeCode)
    {
        var set = SetOf(episodeCode);
        if (!set.Hashes.ContainsKey(assetFileName))
        {
            myLog.LogError($"{assetFileName} is not exist in the dictionary. count({set.Hashes.Count})");
            onComplete?.Invoke(null);
            return false;
        }

        if (episodeCode > 0 && !LocalizationText.IsExistCurrentEpisodeText(episodeCode))
            DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(episodeCode);

        if (set.Loaded.TryGetValue(assetFileName, out var loaded))
            onComplete?.Invoke(loaded);
        else
            Load(set, assetFileName, checkStreamingAssets: true, onComplete, reportProgress);
        return true;
    }

    public AssetBundle? GetCharacterAtlasBundle(bool useIntergratedAsset)
    {
        var set = useIntergratedAsset ? _integrated : _legacy;
        return set.Loaded.GetValueOrDefault(set.CharacterAtlasName);
    }

    public Hash128 GetEpisodeHash128(string key, int episodeCode) => HashIn(SetOf(episodeCode), key);

    public Hash128 GetHash128(string key) => HashIn(_legacy, key);

    /// <summary>Unloads a bundle and its pictures; false when none of that name is loaded.</summary>
    public bool UnloadAssetBundle(string targetBundleName) => _legacy.Unload(targetBundleName) || _integrated.Unload(targetBundleName);

    /// <summary>Unloads everything, forgets the manifests and gives up the loads under way.</summary>
    public void ClearAll()
    {
        StopAllRoutines();
        _legacy.Clear();
        _integrated.Clear();
        currentLoadedManifestCount = 0;
        currentLoadedCommonAssetCount = 0;
    }

    /// <summary>Sends a player whose episode needs the integrated set, which cannot be had, back to the first episode.</summary>
    public void ReturnToFirstEpisodeForNoHasAssets()
    {
        if (GlobalFunctions.NeedIntergratedAssetEpisode(DataManager.CurrentEpisodeCode))
            DataManager.EpisodeProgress.currentEpisodeCode = DefineValues.FirstEpisodeCode;
    }

    private BundleSet SetOf(int episodeCode) => GlobalFunctions.NeedIntergratedAssetEpisode(episodeCode) ? _integrated : _legacy;

    private Hash128 HashIn(BundleSet set, string name)
    {
        if (!set.Hashes.TryGetValue(name, out var hash))
            myLog.LogError($"Cannot fine {name} from dicAssetBundleFileNames");
        return hash;
    }

    private void LoadManifest(BundleSet set)
    {
        var name = GlobalFunctions.GetAssetBundleManifestName(set.IsIntegrated);
        StartRoutine(AssetBundleLoader.GetAssetBundle(name, default, null, OnLoaded, GlobalFunctions.IsOffline, set.IsIntegrated));

        void OnLoaded(string _, AssetBundle? manifest)
        {
            set.Hashes = manifest?.LoadManifest() ?? [];
            if (manifest is null && set.IsIntegrated)
                ReturnToFirstEpisodeForNoHasAssets();
            if (++currentLoadedManifestCount == totalLoadManifestCount)
                LoadCommonBundles();
        }
    }

    private void LoadCommonBundles()
    {
        Load(_legacy, BundleSources.SlotAtlasName, checkStreamingAssets: true, _ => currentLoadedCommonAssetCount++);
        Load(_legacy, _legacy.CharacterAtlasName, checkStreamingAssets: false, _ => currentLoadedCommonAssetCount++);
        if (_integrated.Hashes.ContainsKey(_integrated.CharacterAtlasName))
            Load(_integrated, _integrated.CharacterAtlasName, checkStreamingAssets: false, OnIntegratedAtlas);
        else
            OnIntegratedAtlas(null);

        void OnIntegratedAtlas(AssetBundle? atlas)
        {
            if (atlas is null)
                ReturnToFirstEpisodeForNoHasAssets();
            currentLoadedCommonAssetCount++;
        }
    }

    private void Load(BundleSet set, string name, bool checkStreamingAssets, Action<AssetBundle?>? onLoaded, Action<float>? progress = null)
    {
        StartRoutine(AssetBundleLoader.GetAssetBundle(name, HashIn(set, name), progress, OnResult, checkStreamingAssets, set.IsIntegrated));

        void OnResult(string _, AssetBundle? arrived)
        {
            var bundle = arrived is null ? null : set.Keep(arrived);
            onLoaded?.Invoke(bundle);
        }
    }

    private sealed class BundleSet(bool isIntegrated, string characterAtlasName)
    {
        public bool IsIntegrated => isIntegrated;

        public string CharacterAtlasName => characterAtlasName;

        /// <summary>The manifest: the current version of each bundle.</summary>
        public Dictionary<string, Hash128> Hashes { get; set; } = [];

        public Dictionary<string, AssetBundle> Loaded { get; } = [];

        /// <summary>When a bundle was asked for twice, the first to arrive serves both callers.</summary>
        public AssetBundle Keep(AssetBundle bundle)
        {
            if (Loaded.TryAdd(bundle.Name, bundle))
                bundle.Mount();
            return Loaded[bundle.Name];
        }

        public bool Unload(string name)
        {
            Loaded.GetValueOrDefault(name)?.Unload();
            return Loaded.Remove(name);
        }

        public void Clear()
        {
            foreach (var bundle in Loaded.Values)
                bundle.Unload();
            Loaded.Clear();
            Hashes.Clear();
        }
    }
}

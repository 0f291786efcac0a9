using System.Collections;
using System.Collections.Immutable;

namespace AssetBundleManager;

/// <summary>Gets one bundle: from the copies that ship with the game, from the cache or from the content server.</summary>
public static class AssetBundleLoader
{
    /// <summary>The bundles that ship with the game, so that it can start without a download. All are of the legacy set.</summary>
    public static readonly ImmutableArray<string> localSavedFiles =
        ["Android", "episodedata001-1", "episodedata001-2", BundleSources.SlotAtlasName, DefineValues.CutSceneCharacterLegacyAtlasName];

    public static string ServerAddress() =>
        $"{DefineValues.S3URL}episode_data/AssetBundleFiles/Real/android/2020_{GlobalFunctions.AssetBundleVersion}";

    public static string ServerAddressIntergrated() =>
        $"{DefineValues.S3URL_Intergrated}episode_data/android/2020_{GlobalFunctions.AssetBundleVersionIntergrated}";

    public static string GetAssetBundleOS() => "Android/";

    /// <summary>The hash tells the content, so it does not matter which set a cached bundle came from.</summary>
    public static bool IsCached(string assetBundleName, Hash128 hash) => BundleCache.Holds(assetBundleName, hash);

    /// <summary>Whether the shipped copy is the one to use: there is one, and the cache does not hold this version.</summary>
    public static bool CheckStreamingAssets(string fileName, Hash128 hash) =>
        localSavedFiles.Contains(fileName) && !IsCached(fileName, hash);

    public static AssetBundle? LoadFileFromLocal(string assetBundleName)
    {
        if (localSavedFiles.Contains(assetBundleName) && BundleSources.Find(assetBundleName) is { } bundle)
            return bundle;

        Log.Error($"failed to load from local path : /AssetBundleFiles/{GetAssetBundleOS()}{assetBundleName}");
        return null;
    }

    /// <summary>Loads a version of a bundle and answers in a later frame. A failed download falls back on a shipped copy.</summary>
    public static IEnumerator GetAssetBundle(
        string assetBundleName, Hash128 bundleHash, Action<float>? reportProgress, Action<string, AssetBundle?> onResult,
        bool checkStreamingAssets, bool useIntergratedAssets)
    {
        var isShipped = checkStreamingAssets && !useIntergratedAssets && CheckStreamingAssets(assetBundleName, bundleHash);
        var bundle = isShipped ? LoadFileFromLocal(assetBundleName) : Open(BundleCache.Read(assetBundleName, bundleHash));
        if (isShipped || bundle is not null)
        {
            yield return null;
        }
        else
        {
            var address = $"{(useIntergratedAssets ? ServerAddressIntergrated() : ServerAddress())}/{assetBundleName}";
            Log.Info(address);
            var timeout = LoadingDeadline.Bound(NetworkDefines.ASSETBUNDLE_DOWNLOAD_TIMEOUT);
            var download = Web.Send(WebRequest.Get(address).WithTimeout(timeout));
            while (!download.IsDone)
            {
                reportProgress?.Invoke(download.Progress);
                yield return null;
            }

            bundle = Take(download.Response);
        }

        if (bundle is not null)
        {
            reportProgress?.Invoke(1);
            BundleCache.RemoveVersions(assetBundleName, except: bundleHash);
        }

        // Only a bundle that ships with the game has a copy to fall back on; for any other, the failed download was the error.
        onResult(assetBundleName, bundle ?? (localSavedFiles.Contains(assetBundleName) ? LoadFileFromLocal(assetBundleName) : null));

        AssetBundle? Take(WebResponse response)
        {
            if (response.Error is { } error)
            {
                Log.Error(error);
                return null;
            }

            var downloaded = Open(response.Body);
            if (downloaded is not null)
                BundleCache.Store(assetBundleName, bundleHash, response.Body);
            return downloaded;
        }

        AssetBundle? Open(byte[]? packed)
        {
            try
            {
                return packed is null ? null : BundleFile.Unpack(assetBundleName, packed, bundleHash);
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"The bundle {assetBundleName} is damaged: {exception.Message}");
                return null;
            }
        }
    }
}

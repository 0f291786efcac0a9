/*
 * Loads an ad's resource in two stages: a downloader puts the file into the cache folder, then a
 * preloader makes it showable, and the result is kept in memory. A resource already in memory
 * skips the download. Memory goes by the ad's id but files by a digest of the address, so ads that
 * share an address share a file.
 */
using System.Security.Cryptography;
using System.Text;

namespace Seabrook.Game.Ads;

/// <summary>Downloads resources into a folder of the app's data, and keeps them prepared.</summary>
public sealed class CrossPromotionResources(ICrossPromotionNetworks networks, ICrossPromotionDataController dataController)
    : ICrossPromotionResources
{
    /// <summary>
    /// With another key, an install would pick a new folder and lose sight of its cached files.
    /// </summary>
    private const string FolderNumberKey = "vexlor_cross_promotion_folder";

    private readonly Dictionary<int, object> _loadedResources = [];

    public static string CacheFolder
    {
        get
        {
            // Zero means that no number has been chosen. The first read draws one and stores it,
            // so later reads give the same path.
            if (Preferences.GetInt(FolderNumberKey) == 0)
                Preferences.SetInt(FolderNumberKey, Rng.Range(1_000_000, 9_999_999));
            return $"{Folders.Data}/vexlor_{Labels.Digits(Preferences.GetInt(FolderNumberKey))}/";
        }
    }

    public object? GetResource(AdInfo adInfo) => _loadedResources.GetValueOrDefault(adInfo.Id);

    public void LoadResource(AdInfo adInfo, Action? loadedCallback, Action<AdErrorInfo>? loadFailedCallback)
    {
        // Prepared again, not just reported: a sprite passes straight through, while a video goes
        // to the screen that the data controller gives now.
        if (GetResource(adInfo) is { } resource)
            Prepare(adInfo, resource, loadedCallback, loadFailedCallback);
        else if (CrossPromotionDownloaderFactory.Create(networks, dataController, adInfo.ResourceType) is { } downloader)
            downloader.Download(adInfo, CacheFolder, FileNameOf(adInfo), OnDownloaded, loadFailedCallback);
        else
            loadFailedCallback?.Invoke(new AdErrorInfo(adInfo.PlacementType, AdErrorType.NotSupportResource, "Can't download a resource."));

        void OnDownloaded(AdInfo ad, string filePath)
        {
            // An empty path counts as a failure, such as CrossPromotionVideoPlayerDownloader gives
            // for an ad without an address.
            if (filePath.Length == 0)
                loadFailedCallback?.Invoke(AdErrorInfo.ResourceNotFound(ad));
            else
                Prepare(ad, filePath, loadedCallback, loadFailedCallback);
        }
    }

    public bool IsLoaded(AdInfo adInfo) => _loadedResources.ContainsKey(adInfo.Id);

    public void RemoveResource(AdInfo adInfo)
    {
        // A file that is cached but not prepared stays on disk.
        if (IsLoaded(adInfo))
            Discard(adInfo);
    }

    public void ClearAllResources()
    {
        // Memory is cleared whether or not the folder can be deleted. The folder's number is kept.
        _loadedResources.Clear();
        if (Directory.Exists(CacheFolder))
            DataManager.TryWriteDispensable(CacheFolder, () => Directory.Delete(CacheFolder, recursive: true));
    }

    // A digest of the whole address: the server's text cannot pick the path, and addresses that end alike stay apart.
    private static string FileNameOf(AdInfo adInfo) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(adInfo.ResourceUrl)));

    private void Prepare(AdInfo adInfo, object resource, Action? loadedCallback, Action<AdErrorInfo>? loadFailedCallback)
    {
        if (CrossPromotionPreloaderFactory.Create(dataController, adInfo.ResourceType) is not { } preloader)
        {
            loadFailedCallback?.Invoke(new AdErrorInfo(adInfo.PlacementType, AdErrorType.NotSupportResource, "Can't load a resource."));
            return;
        }

        preloader.Preload(
            adInfo,
            resource,
            (ad, prepared) =>
            {
                // Stored before the callback, so IsLoaded is already true inside it.
                _loadedResources[ad.Id] = prepared;
                loadedCallback?.Invoke();
            },
            error =>
            {
                // The file goes too, or every retry would find it and fail again.
                Discard(adInfo);
                loadFailedCallback?.Invoke(error);
            });
    }

    /// <summary>
    /// Removes the file for other ads with the same address too, though their entries in memory
    /// stay.
    /// </summary>
    private void Discard(AdInfo adInfo)
    {
        _loadedResources.Remove(adInfo.Id);
        var path = CacheFolder + FileNameOf(adInfo);
        if (File.Exists(path))
            DataManager.TryWriteDispensable(path, () => File.Delete(path));
    }
}

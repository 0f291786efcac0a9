/*
 * Names the bundle of an episode and, by that name, tells whether the episode is on the device or
 * starts loading it. Both go through AssetBundleDataManager, whose manifests supply the version to
 * look for, so they must have loaded first. The look-ahead combines the two, loading only the
 * episodes that are missing.
 */
namespace Seabrook.Game.Server;

/// <summary>Tells whether an episode is on the device, and fetches it.</summary>
public static class EpisodeAssetManager
{
    private const int LastCareerEpisodeNo = 2000;
    private const int EpisodesFetchedAhead = 2;

    /// <summary>
    /// The last digit is the part: 20011 gives number 2001, above 2000 and so special, and part 1,
    /// while 20009 gives 2000 and stays a career episode.
    /// </summary>
    public static string BundleNameOf(int episodeCode) => episodeCode / 10 > LastCareerEpisodeNo
        ? BundleNameOf(episodeCode / 10, episodeCode % 10, isSpecial: true)
        : BundleNameOf(EpisodeProgressInfo.EpisodeNoOf(episodeCode), episodeCode % 10, isSpecial: false);

    /// <summary>Whether the episode can be shown without a download.</summary>
    public static bool IsDownloadedEpisode(int nEpisodeNo, int nEpisodeSubNo, int episodeCode, bool IsSpecialEpisode)
    {
        var name = BundleNameOf(nEpisodeNo, nEpisodeSubNo, IsSpecialEpisode);
        var hash = AssetBundleDataManager.Instance.GetEpisodeHash128(name, episodeCode);
        // A name missing from the manifest has the default hash, which the cache never holds, so
        // only a shipped bundle can then count.
        return AssetBundleLoader.IsCached(name, hash) || AssetBundleLoader.CheckStreamingAssets(name, hash);
    }

    public static void StartDownloadEpisodeData(
        int nEpisodeNo, int nEpisodeSubNo, Action<float>? reportProgress = null, Action<AssetBundle?>? onComplete = null)
    {
        var name = BundleNameOf(nEpisodeNo, nEpisodeSubNo, isSpecial: nEpisodeNo > LastCareerEpisodeNo);
        var episodeCode = GlobalFunctions.GetEpisodeCode(nEpisodeNo, nEpisodeSubNo);
        // For an unlisted or already loaded bundle, onComplete runs before this method returns,
        // with null if unlisted.
        AssetBundleDataManager.Instance.GetAssetBundle(name, reportProgress, onComplete, episodeCode);
    }

    /// <summary>Fetches, in the background, the career episodes that follow the given one.</summary>
    public static void CheckAndDownloadLatterEpisodes(int nextCode)
    {
        var code = nextCode;
        for (var ahead = 0; ahead < EpisodesFetchedAhead; ahead++)
        {
            // Advancing first leaves out the given episode itself; a negative code ends the walk
            // early.
            code = DataManager.EpisodeProgress.GetNextEpisodeCode(code);
            if (code < 0)
                return;

            var (number, part) = (EpisodeProgressInfo.EpisodeNoOf(code), code % 10);
            if (!IsDownloadedEpisode(number, part, code, IsSpecialEpisode: false))
                StartDownloadEpisodeData(number, part);
        }
    }

    private static string BundleNameOf(int number, int part, bool isSpecial) => isSpecial
        ? GlobalFunctions.GetSpecialEpisodeAssetFileName(number, part)
        : GlobalFunctions.GetEpisodeAssetFileName(number, part);
}

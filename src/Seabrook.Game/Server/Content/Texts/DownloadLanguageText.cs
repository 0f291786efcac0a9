using System.Collections;

namespace Seabrook.Game.Server;

/// <summary>Fetches each episode's text file when it is first needed, caches it and merges it into the game's texts.</summary>
public sealed class DownloadLanguageText : Singleton<DownloadLanguageText>
{
    private readonly HashSet<int> dicIsLoaded = [];

    internal static VersionedCache Cache => new("Language", GameOptionInfo.Language_ver);

    /// <summary>The cache folder of the current text version.</summary>
    public string LocalPath => Cache.Folder;

    /// <summary>Loads an episode's texts unless they are loaded. Only a download calls back.</summary>
    public void CheckAndUpdateEpisodeText(int episodeCode, Action<bool>? callBack = null)
    {
        if (dicIsLoaded.Contains(episodeCode))
            return;

        Cache.RemoveOldCacheFolders();
        LoadTextData(episodeCode, callBack);
    }

    /// <summary>Merges the cached file at once, or else downloads it. Only a download calls back.</summary>
    public void LoadTextData(int episodeCode, Action<bool>? callBack = null)
    {
        if (Cache.Read(FileNameOf(episodeCode)) is { } cached)
            LoadAdditionalData(episodeCode, WebResponse.Answer(cached).Text);
        else
            StartRoutine(CoDownload(episodeCode, GlobalFunctions.GetEpisodeTextURI(episodeCode), saveFileIfSuccess: true, callBack));
    }

    /// <summary>Merges the text file of an episode code, once.</summary>
    public void LoadAdditionalData(int key, string data)
    {
        if (dicIsLoaded.Add(key))
            LocalizationText.Merge(data);
    }

    public IEnumerator CoDownload(int episodeCode, string sUrl, bool saveFileIfSuccess, Action<bool>? onComplete)
    {
        var cache = Cache;
        var download = Web.Send(WebRequest.Get(sUrl));
        yield return download;

        if (download.Response.IsSuccess)
        {
            LoadAdditionalData(episodeCode, download.Response.Text);
            if (saveFileIfSuccess)
                cache.Store(FileNameOf(episodeCode), download.Response.Body);
        }

        onComplete?.Invoke(download.Response.IsSuccess);
    }

    internal static string FileNameOf(int episodeCode) => $"{episodeCode}.csv";
}

using System.Text.Json.Serialization;

namespace Seabrook.Game.Server;

/// <summary>The player's progress through the career episodes, which open one after another.</summary>
public class EpisodeProgressContainer() : EpisodeProgressContainerBase(DefineValues.DEF_EpisodeProgressCacheFileName)
{
    [JsonPropertyOrder(-1)]
    public EPISODE_TYPE episodeType;

    public override int currentEpisodeNo => EpisodeProgressInfo.EpisodeNoOf(currentEpisodeCode);

    public override bool HasNewEpisode() => episodeProgressInfo.Exists(entry => IsNew(entry) && entry.episodeCode <= currentEpisodeCode);

    /// <summary>The episode after the given one, or -1 after the last. An unknown code gives the first episode.</summary>
    public int GetNextEpisodeCode(int targetCode) => episodeProgressInfo.ElementAtOrDefault(IndexOf(targetCode) + 1)?.episodeCode ?? -1;

    /// <summary>Opens the episode after the current one, without entering it.</summary>
    public bool MoveToNextEpisode()
    {
        var next = GetNextEpisodeCode(currentEpisodeCode);
        if (currentEpisodeCode >= GameOptionInfo.FinalEpisodeCode || next < 0)
            return false;

        lastEpisodeCode = next;
        EpisodeAssetManager.CheckAndDownloadLatterEpisodes(next);
        return true;
    }

    public int GetLastEpisodeIndex()
    {
        var index = IndexOf(lastEpisodeCode);
        Log.Info($"current episode idx is : {index}");
        return index;
    }

    /// <summary>The sprite behind the board, once an episode is loaded.</summary>
    public string? GetIngameBG() => currentEpisodeData?.ingameBG;

    public int GetMyMaxEpisodeCode() =>
        episodeProgressInfo.Exists(entry => entry.episodeCode == lastEpisodeCode && entry.IsAbleToEnter())
            ? lastEpisodeCode
            : DataManager.CurrentEpisodeCode;
}

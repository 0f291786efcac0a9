namespace Seabrook.Game.Server;

/// <summary>The player's progress in the episodes of the period event. The server keeps it; its cache file is only ever read.</summary>
public sealed class SpecialEpisodeProgressContainer() : EpisodeProgressContainerBase(DefineValues.DEF_SpecialEpisodeProgressCacheFileName)
{
    public List<PeriodEpisodeRewardSpec> rewardList = [];

    public override int currentEpisodeNo => currentEpisodeCode / 10;

    public override bool HasNewEpisode() => episodeProgressInfo.Exists(IsNew);

    public int GetCurrentEpisodeIndex() => IndexOf(currentEpisodeCode);

    public List<PeriodEpisodeRewardSpec> GetRewardList() => rewardList;
}

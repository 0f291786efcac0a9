namespace Seabrook.Game.Meta;

/// <summary>Tells which kind of episode a tab of the episode window stands for.</summary>
public sealed class UIToggleEpisodeType : NewEpisodeMarker
{
    public EPISODE_TYPE episodeType;

    protected override bool HasNewEpisode => episodeType == EPISODE_TYPE.CAREER
        ? DataManager.EpisodeProgress.HasNewEpisode()
        : DataManager.SpecialEpisodeProgress.HasNewEpisode();
}

namespace Seabrook.Game.Server;

/// <summary>Reports that an episode's epilogue has been played.</summary>
public sealed class Net_EpisodeClear(EPISODE_TYPE episodeType)
    : NetEvent(isMustSend: true, Enum_NetMessageType.episode_clear, DefineValues.GetEpisodeClearURI(episodeType))
{
    public int episodeCode;

    /// <summary>For reading one from JSON, which brings its own path.</summary>
    public Net_EpisodeClear()
        : this(EPISODE_TYPE.CAREER)
    {
    }
}

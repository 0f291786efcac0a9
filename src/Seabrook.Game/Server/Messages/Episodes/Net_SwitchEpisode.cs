namespace Seabrook.Game.Server;

/// <summary>Reports which episode the lobby now shows.</summary>
public sealed class Net_SwitchEpisode(EPISODE_TYPE episodeType)
    : NetEvent(isMustSend: false, Enum_NetMessageType.switch_episode, DefineValues.GetEpisodeMoveURI(episodeType))
{
    public int episodeCode;

    /// <summary>For reading one from JSON, which brings its own path.</summary>
    public Net_SwitchEpisode()
        : this(EPISODE_TYPE.CAREER)
    {
    }
}

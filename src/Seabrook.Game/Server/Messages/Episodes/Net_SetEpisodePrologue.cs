namespace Seabrook.Game.Server;

/// <summary>Reports that an episode's prologue has been played.</summary>
public sealed class Net_SetEpisodePrologue(EPISODE_TYPE episodeType)
    : NetEvent(isMustSend: true, Enum_NetMessageType.episode_startend, DefineValues.GetEpisodePrologueURI(episodeType))
{
    public int episodeCode;

    /// <summary>For reading one from JSON, which brings its own path.</summary>
    public Net_SetEpisodePrologue()
        : this(EPISODE_TYPE.CAREER)
    {
    }
}

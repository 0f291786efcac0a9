namespace Seabrook.Game.Server;

/// <summary>Asks for the progress in the special episodes.</summary>
public sealed class Net_SpecialEpisodeProgressInfo()
    : NetEvent(isMustSend: false, Enum_NetMessageType.episode_special_progress_info, Path)
{
    public const string Path = "/episode_period/info";
}

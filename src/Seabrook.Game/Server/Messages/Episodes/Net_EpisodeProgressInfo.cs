namespace Seabrook.Game.Server;

/// <summary>Asks for the career progress, and for the slot changes after a version.</summary>
public sealed class Net_EpisodeProgressInfo() : NetEvent(isMustSend: false, Enum_NetMessageType.episode_progress_info, Path)
{
    public const string Path = "/episode/info";

    public uint slot_version;
}

namespace Seabrook.Game.Server;

/// <summary>Reports a watched ad.</summary>
public sealed class Net_ADView() : NetEvent(isMustSend: false, Enum_NetMessageType.ad_reward, Path)
{
    public const string Path = "/ad/view";

    /// <summary>A <see cref="TO_SERVER_LOG_ADID"/>.</summary>
    public int aid;
}

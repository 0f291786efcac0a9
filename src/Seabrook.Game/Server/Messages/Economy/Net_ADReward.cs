namespace Seabrook.Game.Server;

/// <summary>Claims the item that a watched ad has earned.</summary>
public sealed class Net_ADReward() : NetEvent(isMustSend: true, Enum_NetMessageType.ad_reward, Path)
{
    public const string Path = "/ad/get_reward";

    public int reward_id;
    public int reward_num;
}

namespace Seabrook.Game.Server;

/// <summary>Reports that the period event's next reward step has been taken.</summary>
public sealed class Net_PeriodReward() : NetEvent(isMustSend: false, Enum_NetMessageType.period_reward, Path)
{
    public const string Path = "/episode_period/reward";
}

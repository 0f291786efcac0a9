namespace Seabrook.Game.Server;

/// <summary>Reports that a reward step of the period event has been taken.</summary>
public sealed class Net_PeriodReward() : NetEvent(isMustSend: false, Enum_NetMessageType.period_reward, Path)
{
    public const string Path = "/episode_period/reward";

    /// <summary>What a sender that names no step is taken to mean: the next one that the server has not paid.</summary>
    public const int NextStep = -1;

    /// <summary>
    /// The step whose box is opened, counted from 0. A box opened again after its answer was lost names the step that was paid then,
    /// so the server answers for that step rather than pay the next.
    /// </summary>
    public int step = NextStep;
}

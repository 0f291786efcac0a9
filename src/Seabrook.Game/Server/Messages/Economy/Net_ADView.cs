namespace Seabrook.Game.Server;

/// <summary>Reports a watched ad.</summary>
public sealed class Net_ADView() : NetEvent(isMustSend: false, Enum_NetMessageType.ad_reward, Path)
{
    public const string Path = "/ad/view";

    /// <summary>What a view that names no daily gift is taken to mean: the next one that the server has not paid.</summary>
    public const int NextStep = -1;

    /// <summary>A <see cref="TO_SERVER_LOG_ADID"/>.</summary>
    public int aid;

    /// <summary>
    /// For a daily gift, the gift that the view earns, counted from 0. A view made again after its answer was lost names the gift that
    /// was paid then, so the server answers for that gift rather than pay the next.
    /// </summary>
    public int step = NextStep;
}

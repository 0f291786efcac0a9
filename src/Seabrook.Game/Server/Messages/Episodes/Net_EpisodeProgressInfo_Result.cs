/*
 * Carries career progress and slot changes, both installed only when result is true and data
 * non-null.
 */
namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_EpisodeProgressInfo"/>.</summary>
public sealed class Net_EpisodeProgressInfo_Result : Net_ResultBase
{
    public EpisodeProgressContainer? data;
    public AlteredDecorationItemSlotInfo[] renewedSlotInfo = [];
}

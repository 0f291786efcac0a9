namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_SpecialEpisodeProgressInfo"/>.</summary>
public sealed class Net_SpecialEpisodeProgressInfo_Result : Net_ResultBase
{
    public SpecialEpisodeProgressContainer? data;
}

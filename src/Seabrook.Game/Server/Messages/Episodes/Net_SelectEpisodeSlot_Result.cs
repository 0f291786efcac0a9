namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_SelectEpisodeSlot"/>.</summary>
public sealed class Net_SelectEpisodeSlot_Result : Net_ResultBase
{
    public Data? data;

    public sealed class Data
    {
        public int remain_coin;
        public int remain_cash;
        public PeroidEpisodeSpec? periodEpisodeInfo;
    }
}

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

        // What the device took for the choice, by its own word (`isPurchase`) and the variant's price, beyond what the server took: a
        // variant that the account owns already, though the device's copy of the rooms did not know it, or the other way round. A
        // replay's caller has moved on, so the device gives it back as the answer comes.
        public int refund_coin;
        public int refund_cash;
        public int refund_ticket;
    }
}

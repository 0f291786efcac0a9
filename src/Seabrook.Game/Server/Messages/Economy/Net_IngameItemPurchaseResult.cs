/*
 * Brings the server's jewel count, checked against the device's own, and its item count.
 */
namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_IngameItemPurchase"/>.</summary>
public sealed class Net_IngameItemPurchaseResult : Net_ResultBase
{
    public Data data = new();

    public sealed class Data
    {
        public int remain_cash;
        public int remain_item;
    }
}

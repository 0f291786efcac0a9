namespace Seabrook.Game.Server;

/// <summary>What the player has bought on this device.</summary>
public sealed class Statistic_PurchaseInfo
{
    public int totlaPurchaseCount;
    public int totlaPurchaseJewelCount;

    public void UpdatePurchaseInfo(int jewelCount)
    {
        totlaPurchaseCount++;
        totlaPurchaseJewelCount += jewelCount;
    }
}

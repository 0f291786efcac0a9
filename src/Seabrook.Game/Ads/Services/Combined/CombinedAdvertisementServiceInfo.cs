namespace Vexlor.Ads;

/// <summary>A service and its weight. The heavier sorts first.</summary>
public sealed record CombinedAdvertisementServiceInfo(int Weight, IAdvertisementsService Service)
    : IComparable<CombinedAdvertisementServiceInfo>
{
    public int CompareTo(CombinedAdvertisementServiceInfo? other) => other?.Weight.CompareTo(Weight) ?? 1;
}

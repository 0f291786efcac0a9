namespace Vexlor.Ads;

/// <summary>The ads of one type of all the combined services.</summary>
public interface ICombinedAdvertisement
{
    AdType AdType { get; }

    void Initialize(AdType adType);

    void Show(AdResultCallback? resultCallback, object? adEventData);

    void LoadAd();

    void Close();
}

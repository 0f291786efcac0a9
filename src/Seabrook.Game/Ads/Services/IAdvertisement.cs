namespace Vexlor.Ads;

/// <summary>A service's ad of one type.</summary>
public interface IAdvertisement
{
    AdType AdType { get; }

    string? AdUnitId { get; }

    void Initialize(AdType adType, string? adUnit);

    void Show(AdResultCallback? resultCallback, object? adEventData);

    bool IsAdReady();

    void LoadAd();

    void Close();

    /// <summary>Whether a show has been asked for and is not over.</summary>
    bool IsRunning();

    bool IsShowing();

    DateTime GetWatchedTime();
}

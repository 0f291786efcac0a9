namespace Vexlor.Ads;

/// <summary>An ad that is always ready, and succeeds inside the call that shows it.</summary>
public abstract class MockUpAdvertisement : IAdvertisement
{
    public AdType AdType { get; private set; }

    public string? AdUnitId { get; private set; }

    public void Initialize(AdType adType, string? adUnit) => (AdType, AdUnitId) = (adType, adUnit);

    public void Show(AdResultCallback? resultCallback, object? adEventData) =>
        resultCallback?.Invoke(success: true, canceled: false, AdType);

    public bool IsAdReady() => true;

    public void LoadAd() { }

    public void Close() { }

    public bool IsRunning() => false;

    public bool IsShowing() => false;

    public DateTime GetWatchedTime() => Time.LocalNow;
}

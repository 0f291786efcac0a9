namespace Seabrook.Game.Ads;

/// <summary>Holds what an SDK set works with: the service's address, the key, the settings and the screens.</summary>
public interface ICrossPromotionDataController : IDisposable
{
    string GetUrl();

    CrossPromotionConfig? GetConfig();

    void CreateUI(ICrossPromotionController controller, ICrossPromotionAnalytics analytics);

    CrossPromotionUI? GetUI();

    string GetAdKey();

    void OpenDebugger(string devKey, string liveKey);

    Color GetBannerBackgroundColor();

    void SetBannerBackgroundColor(Color color);
}

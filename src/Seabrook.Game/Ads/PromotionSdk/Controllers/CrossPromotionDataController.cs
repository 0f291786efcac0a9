/*
 * Holds what the controllers share: the service address, the ad key, the banner colour and the two
 * screens. The constructor fixes address and key, CreateUI and OpenDebugger build the screens from
 * the config, and Dispose tears them down. Without a config the address is empty and no screen is
 * made.
 */
namespace Seabrook.Game.Ads;

/// <inheritdoc/>
public sealed class CrossPromotionDataController : ICrossPromotionDataController
{
    private readonly string _url;
    private readonly string _adKey;
    /// <summary>
    /// Field initializers run before the constructor body, which already needs the config to choose
    /// the address.
    /// </summary>
    private CrossPromotionConfig? _config = BuiltInResources.Load<CrossPromotionConfig>(CrossPromotionConfig.AssetName);
    private CrossPromotionUI? _crossPromotionUI;
    private DebugToolView? _debuggerUI;
    private Color _bannerBackgroundColor = Color.White;

    public CrossPromotionDataController(string adKey, bool debugMode)
    {
        _url = (debugMode ? _config?.DevUrl : _config?.LiveUrl) ?? "";
        _adKey = adKey;
    }

    public string GetUrl() => _url;

    public CrossPromotionConfig? GetConfig() => _config;

    public void CreateUI(ICrossPromotionController controller, ICrossPromotionAnalytics analytics)
    {
        if (_config is null)
            return;

        DestroyUI();
        _crossPromotionUI = CrossPromotionConfig.InstantiateTemplate(_config.UITemplate);
        _crossPromotionUI.Initialize(controller, analytics, _config);
        CrossPromotionConfig.KeepAcrossScenes(_crossPromotionUI.Node);
    }

    public CrossPromotionUI? GetUI() => _crossPromotionUI.OrNull();

    public string GetAdKey() => _adKey;

    public void OpenDebugger(string devKey, string liveKey)
    {
        if (_config is null)
            return;

        // A debugger that still exists is only switched on again, so it keeps the keys of the call
        // that made it.
        if (_debuggerUI.IsAlive())
        {
            _debuggerUI.Node.IsActive = true;
            return;
        }

        _debuggerUI = CrossPromotionConfig.InstantiateTemplate(_config.DebuggerUITemplate);
        _debuggerUI.Initialize(devKey, liveKey, debugMode: true);
        CrossPromotionConfig.KeepAcrossScenes(_debuggerUI.Node);
    }

    public Color GetBannerBackgroundColor() => _bannerBackgroundColor;

    public void SetBannerBackgroundColor(Color color) => _bannerBackgroundColor = color;

    public void Dispose()
    {
        // With the config gone, later calls to CreateUI and OpenDebugger do nothing.
        _config = null;
        DestroyUI();
        _debuggerUI.OrNull()?.Node.Destroy();
    }

    // At once: the UI carries the clock, and the clock of a UI made in the same frame would give way to this one.
    private void DestroyUI() => GetUI()?.Node.DestroyNow();
}

/*
 * Fits one sprite into a strip at the bottom of the screen and passes taps on it to AdClick. Awake
 * gives the strip its size, and ShowAd scales the sprite against that size, so Awake has to run
 * before an ad is shown. Initialize supplies the analytics that a tap is reported to.
 */
namespace Seabrook.Game.Ads;

/// <summary>The strip along the bottom of the screen, with a banner fitted into it.</summary>
public sealed class CrossPromotionBannerUI : Behaviour, ICrossPromotionPlacementUI
{
    private const float UnitsPerInch = 160;

    public static readonly Template<CrossPromotionBannerUI> Template = Engine.Template.Of<CrossPromotionBannerUI>(banner =>
        Ui.Screen("Banner", layer: null, UiOrder.PromotionBanner,
            Ui.Group(
                    Ui.Fill(Color.White).Sized(Screen.Width, Screen.SafeArea.Y).Docked(Anchors.Bottom)
                        .As(out banner._bannerSafeAreaBackground),
                    Ui.Fill(Color.White).Docked(Anchors.Bottom).As(out banner._bannerBackground),
                    Ui.Picture(null).Docked(Anchors.Bottom).OnClick(banner.OnScreenClicked).As(out banner._bannerImage))
                .Stretched().Hidden().As(out banner._uiObject)));

    private Node _uiObject = null!;
    private Image _bannerBackground = null!;
    private Image _bannerSafeAreaBackground = null!;
    private Image _bannerImage = null!;
    private AdInfo? _adInfo;
    private ICrossPromotionAnalytics? _crossPromotionAnalytics;

    public void Initialize(ICrossPromotionAnalytics analytics) => _crossPromotionAnalytics = analytics;

    public void ShowAd(AdInfo adInfo, object? resourceObject, Action? successCallback, Action? fallbackCallback)
    {
        // A null resource fails this test too, and the return comes before any field changes, so a
        // banner already up stays as it is.
        if (resourceObject is not Sprite sprite)
        {
            fallbackCallback?.Invoke();
            return;
        }

        _adInfo = adInfo;
        _uiObject.IsActive = true;
        _bannerImage.Sprite = sprite;
        _bannerImage.SetNativeSize();
        // The smaller ratio keeps the whole sprite inside the strip. With room for 1080 x 150 and
        // a sprite of 640 x 100 the ratios are 1.6875 and 1.5, so it is drawn at 960 x 150.
        var room = _bannerBackground.Node.Size / sprite.Size;
        _bannerImage.Node.Scaled(Math.Min(room.X, room.Y));
        _bannerSafeAreaBackground.Color = _bannerBackground.Color = CrossPromotionSdk.GetBannerBackgroundColor();
        // A banner counts as seen as soon as it is up; there is no play time to wait for.
        successCallback?.Invoke();
    }

    public void CloseAd() => _uiObject.IsActive = false;

    /// <summary>
    /// CloseAd leaves _adInfo set, so the active flag is needed to tell a closed banner from an
    /// open one.
    /// </summary>
    public bool IsShowing(AdInfo adInfo) => _adInfo?.Id == adInfo.Id && _uiObject.IsActive;

    public void OnScreenClicked()
    {
        if (_adInfo is null)
            return;

        // The node keeps its native size and is only scaled, so the drawn size is the product of
        // the two. A 960-wide picture on a 1080-wide canvas starts at x = 60.
        var shown = _bannerImage.Node.Size * _bannerImage.Node.LocalScale;
        var picture = new Rect(new Vector2((Node.Size.X - shown.X) / 2, 0), shown);
        AdClick.Follow(_adInfo, _crossPromotionAnalytics, playbackTime: 0, Node.Size, picture);
    }

    /// <summary>
    /// Turns the configured height into an on-screen height by density: 50 units at 320 dpi give
    /// 320 * 50 / 160 = 100.
    /// </summary>
    protected override void Awake() =>
        _bannerBackground.Node.Sized(Screen.SafeArea.Width, Screen.Dpi * CrossPromotionSdk.GetBannerSize().Y / UnitsPerInch);
}

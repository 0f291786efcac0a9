/*
 * Holds the one dimming image that a scene's popups share, and fades it in and out. The flag
 * _isBackgroundActive records what is wanted, not what is visible: it flips as a fade starts,
 * while the image stays enabled until a fade-out has ended. PopupManager turns the background on
 * when it shows a popup and off when none is current.
 */
namespace Seabrook.Game.Framework;

/// <summary>The scene's home for popups: it names their templates, is their parent, and dims what lies behind them.</summary>
public sealed partial class PopupLibrary : Behaviour
{
    private const float DarkAlpha = 0.8f;
    private const float LighterAlpha = 0.2f;

    /// <summary>Every scene that shows popups holds one copy.</summary>
    public static readonly Template Template = Template.Of<PopupLibrary>(library =>
        Ui.Screen(nameof(PopupLibrary), layer: null, UiOrder.Popups,
            Ui.Fill(Color.Clear).Stretched().As(out library.PopupBackground).Configure<Image>(image => image.Enabled = false)));

    public Image PopupBackground = null!;

    private Tween? _backgroundFadeTween;
    private bool _isBackgroundActive;

    public static PopupLibrary Instance => InstanceOrNull ?? throw new InvalidOperationException("This scene has no popup library.");

    /// <summary>
    /// Null also once the library has gone with its scene, which lets PopupManager finish a closing
    /// where Instance would throw.
    /// </summary>
    public static PopupLibrary? InstanceOrNull => World.State<State>().Instance.OrNull();

    /// <summary>Fades the background in. While it is wanted already, neither the fade nor its strength changes.</summary>
    public void ShowPopupBackground(bool lighter = false, float duration = 0.3f, float delay = 0)
    {
        if (_isBackgroundActive)
            return;

        // Asked before TurnBackgroundOn kills the tween: a fade-out caught at 0.4 goes on from
        // there to 0.8, while a settled background starts from 0.
        if (_backgroundFadeTween is not { IsPlaying: true })
            PopupBackground.Alpha = 0;
        TurnBackgroundOn();
        _backgroundFadeTween = PopupBackground.FadeTo(lighter ? LighterAlpha : DarkAlpha, duration).Delayed(delay);
    }

    public void ShowPopupBackgroundFast()
    {
        if (_isBackgroundActive)
            return;

        TurnBackgroundOn();
        PopupBackground.Alpha = DarkAlpha;
    }

    public void HidePopupBackground()
    {
        if (!_isBackgroundActive)
            return;

        _isBackgroundActive = false;
        _backgroundFadeTween?.Kill();
        _backgroundFadeTween = PopupBackground.FadeTo(0, 0.25f).OnComplete(() => PopupBackground.Enabled = false);
    }

    protected override void Awake() => World.State<State>().Instance = this;

    private void TurnBackgroundOn()
    {
        _isBackgroundActive = true;
        // A fade-out left running would disable the image at its end, behind the popup just shown.
        _backgroundFadeTween?.Kill();
        PopupBackground.Enabled = true;
    }

    private sealed class State
    {
        public PopupLibrary? Instance { get; set; }
    }
}

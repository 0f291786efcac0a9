/*
 * Shows three facts as captioned rows. Build lays them out with empty values, and the tool calls
 * UpdateUI after each reset, since the key can change with the service.
 */
namespace Seabrook.Game.Ads;

/// <summary>Shows the SDK's version, the operating system and which key is in use.</summary>
public sealed class DebugToolInfoView : Behaviour
{
    private Label _sdkVersion = null!;
    private Label _osText = null!;
    private Label _keyText = null!;

    public void UpdateUI(string adKey)
    {
        _sdkVersion.Text = CrossPromotionConfig.SdkVersion;
        _osText.Text = PlatformServices.Device.OperatingSystem;
        // What Mask returns is put on screen, not the key as it was given.
        _keyText.Text = CrossPromotionKey.Mask(adKey);
    }

    internal static Node Build(float width)
    {
        const float captionWidth = 130;
        var view = new DebugToolInfoView();
        return Ui.Column(
            gap: 10,
            Row("Promotion_Version", out view._sdkVersion),
            Row("Promotion_System", out view._osText),
            Row("Promotion_Key", out view._keyText)).With(view);

        // The caption takes its fixed share and the value the rest: at a width of 560 that leaves
        // 560 - 130 = 430.
        Node Row(string term, out Label value) => Ui.Row(
            gap: 0,
            Theme.Text(term, DebugToolView.Line with { Color = Palette.SoftInk }).Sized(captionWidth, 44),
            Ui.Label("", DebugToolView.Line).Sized(width - captionWidth, 44).As(out value));
    }
}

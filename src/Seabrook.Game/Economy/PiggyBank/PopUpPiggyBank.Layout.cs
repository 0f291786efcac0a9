/*
 * Builds the node tree of the piggy bank popup: a dialog with the pig, gauge and buy buttons, plus
 * an info panel. Building it fills the popup's node fields through As(out ...), so the methods
 * that set texts or visibility need a popup made from Template. Both price buttons and both
 * notices are built here, and SetCount later picks which of them show.
 */
namespace Seabrook.Game.Economy;

public sealed partial class PopUpPiggyBank
{
    public static readonly Template Template = Template.Of<PopUpPiggyBank>(popup =>
        Theme.Dialog(title: "Piggy_Title", onClose: popup.Close, popup.Content(), Hue.Coral).With(popup.InfoPanel()));

    /// <summary>
    /// The grey button carries the price as well, but a tap on it opens the info panel instead of
    /// buying.
    /// </summary>
    private Node Content() => Ui.Column(gap: 22,
        Ui.Group(
            Theme.Showcase(Ui.Picture(PigPicture.Empty).As(out _pig).Bobbing(8)),
            Theme.Seal().At(270, 80).As(out txtSaleRate),
            Theme.RoundButton("glyph_info", ShowInfoPanel, size: 92).Named("Info").At(-310, 110)).Sized(720, 330),
        Theme.ProgressBar(600, Hue.Orchid).As(out _gauge).With(
            Theme.Number(size: 38).As(out txtCount),
            Ui.Picture("icon_jewel", 90).Anchored(Anchors.Left, 0, 2)),
        Theme.Body("Piggy_Full", 700).As(out txtFullNotice),
        Theme.Body("Piggy_Saving", 700).As(out _savingNotice),
        StoreLook.BuyButton(out txtActivePrice, Buy).Pulsing().As(out btnBuyActive),
        Theme.Button(Hue.Grey, Theme.Title("", 52, Hue.Grey).As(out txtDeActivePrice), onClick: ShowInfoPanel).As(out btnBuyDeActive));

    /// <summary>
    /// The click handler belongs to the whole stage, not to a button in it. The panel is not hidden
    /// here; InIt does that when the popup is enabled.
    /// </summary>
    private Node InfoPanel() => Theme.Stage(
        Theme.Dimming(),
        Theme.Card(1640, 850, Hue.Coral).At(0, -20),
        Theme.Ribbon("Piggy_Info_Title", Hue.Coral).At(0, 383),
        Ui.Row(gap: 10,
            InfoStep("icon_trophy", "Piggy_Info_1"),
            Ui.Picture("glyph_right", 90).Tinted(Palette.Sea),
            InfoStep("piggy_high", "Piggy_Info_2"),
            Ui.Picture("glyph_right", 90).Tinted(Palette.Sea),
            InfoStep("icon_jewels_4", "Piggy_Info_3")),
        Theme.Heading("Piggy_Info_Tap").At(0, -310).Pulsing()).OnClick(HideInfoPanel).As(out infoPanel);

    private static Node InfoStep(string picture, string term) =>
        Theme.Well(420, 460, Ui.Picture(picture, 240).At(0, 76), Theme.Body(term, 360).At(0, -124));
}

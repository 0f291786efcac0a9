/*
 * Builds the view of the daily offer: three reward plates joined by arrows, a countdown and the
 * button to watch. Pictures and numbers start blank, because the builders only store the nodes in
 * the popup's fields; SetRewardData, SetWatchState and OnTick fill them later.
 */
namespace Seabrook.Game.Ads;

public sealed partial class PopUpDailyRewardAD
{
    public static readonly Template Template = Template.Of<PopUpDailyRewardAD>(popup =>
        Theme.Dialog(title: "Daily_Ad_Title", onClose: popup.Close,
            Ui.Column(gap: 30,
                Theme.Body("Daily_Ad_Text", 900),
                Ui.Spacer(0, 10),
                Ui.Row(gap: 14, popup.Step(0), Arrow(), popup.Step(1), Arrow(), popup.Step(2).With(popup.GrandPrize())),
                Theme.Countdown(width: 250).As(out popup.txtRemainTime),
                Theme.AdButton("Common_Watch", popup.OnTapAD, 420).As(out popup.btnAD))));

    private static Node Arrow() => Ui.Picture("glyph_right", 64).Tinted(Palette.Sea);

    /// <summary>
    /// The index is the slot in every node array, and those have MaxWatchCount slots. The template
    /// names 0 to 2 by hand, so change both together.
    /// </summary>
    private Node Step(int index) => Theme.Plate(260, 280,
        Theme.Rays(260, Palette.Sun).At(0, 30).As(out _nextMarks[index]),
        Ui.Picture(null, 160).At(0, 34).As(out iconRewards[index]),
        Ui.Picture("icon_infinity", 80).At(70, 90).As(out iconUnlimited[index]),
        Theme.Number(size: 52).Sized(220, 70).At(0, -84).As(out txtAmounts[index]),
        Ui.Picture("icon_tick", 110).At(-90, 106).PoppingIn(from: 2).As(out iconChecks[index]));

    /// <summary>
    /// Both pictures share this corner of the last plate; SetRewardData leaves one of them active.
    /// </summary>
    private Node GrandPrize() => Ui.Group(
        Ui.Picture("icon_jewels_5", 130).As(out iconJewel),
        Ui.Picture("icon_gift", 110).As(out iconWild)).At(112, 132).Swaying();
}

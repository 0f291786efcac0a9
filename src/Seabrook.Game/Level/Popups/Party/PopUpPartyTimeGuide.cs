/*
 * Explains party time with one card for each step from 1 to MaxStep; the close button and the
 * button at the foot both just close the popup.
 */
namespace Seabrook.Game.Level;

/// <summary>Explains party time.</summary>
public sealed class PopUpPartyTimeGuide() : DroppingPopup(screensAbove: 2)
{
    public static readonly Template Template = Template.Of<PopUpPartyTimeGuide>(popup => Theme.Stage(
        Theme.Confetti().At(0, 100),
        Theme.Dialog("Party_Time_Title", popup.Close,
            Ui.Column(gap: 30,
                Theme.Body("Party_Time_Text", 900),
                Ui.Row(gap: 20, [.. Enumerable.Range(1, NetPartyTimeDataOnLogin.MaxStep).Select(StepCard)]),
                Theme.Caption("Party_Time_Rule", 900),
                Theme.PrimaryButton("Party_Time_Go", popup.Close))),
        Ui.Picture("party_crab").At(-680, -250).Swaying(3)));

    /// <summary>
    /// A card shows its own gift and those of the steps before it. The icons shrink to fit, at 144
    /// for one, 128 for two and 112 for three, and the negative gap overlaps them.
    /// </summary>
    private static Node StepCard(int step) => Theme.Well(310, 250,
        Theme.Tag($"Party_Time_Step_{step}", Hue.Sun, 240).At(0, 76),
        Ui.Row(-26, [.. PartyTimeGifts.Icons.Take(step).Select(icon => Ui.Picture(icon, 160 - (step * 16)))]).At(0, -30));
}

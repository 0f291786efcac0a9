/*
 * Lays out the tier popup as a staircase of emblems with a description and a button below it, and
 * confetti that starts hidden. Step also fills the ladder, which needs its emblems before Start
 * opens tiers.
 */
namespace Seabrook.Game.Economy;

public sealed partial class PopupLeagueTierInfo
{
    private const float StepWidth = 240;

    public static readonly Template Template = Template.Of<PopupLeagueTierInfo>(popup => Theme.Stage(
        Theme.Dialog(Theme.Ribbon("", width: 760).As(out popup.titleText), popup.Close,
            Ui.Column(gap: 24,
                Ui.Group([.. LeagueLadder.Tiers.Select(popup.Step)]).Sized(LeagueLook.TierCount * StepWidth, 480),
                Theme.Body("").Sized(1420, 100).As(out popup.descText),
                Theme.PrimaryButton("Common_Button_Continue", popup.Close))),
        Theme.Confetti().Hidden().As(out popup._confetti)));

    /// <summary>A tier's emblem on its step of a staircase, which bears its name.</summary>
    private Node Step(int tier)
    {
        // Each step is 34 higher than the last: tier 0 stands 90 high and tier 5 stands 260.
        var height = 90 + (tier * 34);
        return Ui.Group(
                Theme.Well(StepWidth - 8, height).Pivoted(Anchors.Bottom),
                _ladder.CreateEmblem(tier, 210).At(0, height + 98),
                Theme.Text(LeagueLook.TierTerm(tier), TextStyles.Figure(36)).Sized(StepWidth - 36, 50).At(0, height - 40))
            .Anchored(Anchors.BottomLeft, (tier + 0.5f) * StepWidth, 0);
    }
}

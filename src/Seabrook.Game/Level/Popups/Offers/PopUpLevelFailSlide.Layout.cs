/*
 * Builds the out-of-moves offer as two templates that differ only in the dialog's hue. The
 * inherited OfferLayout adds the bundle and its buy button, and the out parameters fill the fields
 * that Awake and Start write to.
 */
namespace Seabrook.Game.Level;

public sealed partial class PopUpLevelFailSlide
{
    public static readonly Template Template = Layout(isHard: false);
    public static readonly Template HardTemplate = Layout(isHard: true);

    /// <summary>
    /// The stake card's warning label is discarded, because only its count and visibility are set
    /// later.
    /// </summary>
    private static Template Layout(bool isHard) => Template.Of<PopUpLevelFailSlide>(popup => Theme.Stage(
        Ui.Picture("character_linnea_worried").Anchored(Anchors.Bottom, -710, 380),
        Theme.Dialog("Level_Out_Of_Moves", popup.Close, hue: Theme.LevelHue(isHard), content:
            Ui.Column(gap: 24,
                Theme.Well(760, 180, GoalStrip.Create(out popup._goals)),
                Theme.Body("Level_Out_Of_Moves_Text", 760).As(out popup._offerText),
                popup.OfferLayout())),
        Ui.Column(gap: 20,
                UILeaguePopupCharacter.Create(out popup.leaguePopupCharacter),
                StakeCard.Create("icon_ticket", "Level_Tickets_At_Stake", out _, out popup.ticketCountText).As(out popup.ticketObject))
            .At(700, -20)));
}

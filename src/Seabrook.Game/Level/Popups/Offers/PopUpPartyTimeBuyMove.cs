namespace Seabrook.Game.Level;

/// <summary>Makes the offer once more to a player who is about to lose a party-time streak.</summary>
public sealed class PopUpPartyTimeBuyMove : PopUpBuyMoves
{
    public static readonly Template Template = Layout(isHard: false);
    public static readonly Template HardTemplate = Layout(isHard: true);

    private static Template Layout(bool isHard) => Template.Of<PopUpPartyTimeBuyMove>(popup => Theme.Stage(
        Ui.Picture("party_crab_sad").At(-690, -210),
        Theme.Dialog("Party_Time_Keep", popup.Close, hue: Theme.LevelHue(isHard), content:
            Ui.Column(gap: 24,
                Theme.Well(760, 180, UIPartyTimeGage.Steps(130)),
                Theme.Body("Party_Time_Keep_Text", 760),
                popup.OfferLayout()))));
}

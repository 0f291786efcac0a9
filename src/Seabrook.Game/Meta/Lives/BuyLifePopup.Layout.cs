/*
 * Builds the popup's node tree and, through the As calls, fills the label and button fields that
 * the other half of the class updates, so none of them may be used before the template has run.
 * Both ad buttons sit in one row, and PlayPopupInAnimation shows one or the other.
 */
namespace Seabrook.Game.Meta;

public sealed partial class BuyLifePopup
{
    public static readonly Template Template = Template.Of<BuyLifePopup>(popup =>
        Theme.Dialog(title: "Life_Buy_Title", onClose: popup.OnCloseButton,
            Ui.Column(gap: 26,
                Theme.Showcase(Ui.Picture("icon_heart", 220).With(Theme.Number("0", 96).At(0, 12).As(out popup.lifeCount))),
                Theme.Countdown(width: 300).As(out popup.remainTimeToGetNextLife),
                Theme.Body("Life_Buy_Text", 760),
                Ui.Row(gap: 24,
                    Theme.AdButton("Common_Watch", popup.ShowRewardAD).As(out popup.btnAdActive),
                    Theme.AdButton("Common_Watch", null).Hidden().Configure<Button>(button => button.Interactable = false)
                        .As(out popup.btnAdDisable),
                    Theme.PriceButton(out var price, popup.OnBuyButton, "Life_Buy_Refill")
                        .Configure<Button>(_ => price.SetNumber(DefineValues.MAX_LIFE_PRICE))))));
}

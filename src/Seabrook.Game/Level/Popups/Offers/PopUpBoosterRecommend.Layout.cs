/*
 * Builds the popup's node tree and fills, through the out parameters, the fields that the other
 * half of the class works on. The tree holds both the use button and the buy button; CheckUseState
 * later leaves only one of them active.
 */
namespace Seabrook.Game.Level;

public sealed partial class PopUpBoosterRecommend
{
    public static readonly Template Template = Template.Of<PopUpBoosterRecommend>(popup => Theme.Stage(
        Ui.Picture("character_felix_wink").Anchored(Anchors.Bottom, -670, 380),
        Theme.Dialog("Booster_Recommend_Title", popup.Close,
            Ui.Column(gap: 30,
                Theme.Showcase(Ui.Picture(null, 250).As(out popup._icon).Swaying())
                    .With(Theme.Sparkles(320, 240), Theme.Number(size: 72).At(120, -90).As(out popup.txtBundleCount)),
                Theme.Body("").As(out popup._description),
                Theme.PrimaryButton("Booster_Use", popup.OnUse).As(out popup.btnUse),
                Theme.PriceButton(out popup.txtPrice, popup.OnClickBuy, "Common_Buy").As(out popup.btnBuy)))));
}

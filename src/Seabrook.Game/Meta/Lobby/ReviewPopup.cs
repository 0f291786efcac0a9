/*
 * Builds a dialog whose five stars are only pictures, so the rating itself is given on the store
 * page that the button opens.
 */
namespace Seabrook.Game.Meta;

/// <summary>Asks for a rating in the app store.</summary>
public sealed class ReviewPopup : DefaultPopup
{
    public static readonly Template Template = Template.Of<ReviewPopup>(popup =>
        Theme.Dialog(title: "Review_Title", onClose: popup.Close,
            Ui.Column(gap: 36,
                Ui.Row(gap: 6, Star(112), Star(132), Star(164), Star(132), Star(112)),
                Theme.Body("Review_Text", 720),
                Theme.PrimaryButton("Review_Rate", popup.OnRateButton))));

    public void OnRateButton()
    {
        PlatformServices.Links.Open(GameSettings.Current.StorePageAddress);
        // Records the press, not a rating; closing the dialog from its title leaves the flag
        // untouched.
        DataManager.StatisticInfo.clickedReviewButton = true;
        Close();
    }

    private static Node Star(float size) => Ui.Picture("icon_star", size).Swaying();
}

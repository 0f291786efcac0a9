/*
 * Shows the free refill with two ways to take it, both of which fill the lives through LifeSystem
 * and then close the popup. Claiming also sets the saved flag that LifePopups reads, so later
 * requests for lives open BuyLifePopup instead.
 */
namespace Seabrook.Game.Meta;

/// <summary>Offers a player without lives the one free refill, or an ad that leaves it for later.</summary>
public sealed class BonusLifePopup : DefaultPopup
{
    public static readonly Template Template = Template.Of<BonusLifePopup>(popup =>
        Theme.Dialog(title: "Life_Bonus_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase(Ui.Picture("icon_heart", 260).With(Theme.Number($"+{DefineValues.MAX_LIFE}", 96).At(0, 14)).Pulsing()),
                Theme.Body("Life_Bonus_Text", 760),
                Ui.Row(gap: 24,
                    Theme.AdButton("Common_Watch", popup.OnADRewardButton),
                    Theme.PrimaryButton("Common_Claim", popup.OnClaimButton)))));

    public void OnClaimButton()
    {
        myLog.Log("Reward claim button");
        LifeSystem.Instance.AddLife(DefineValues.MAX_LIFE);
        Preferences.SetInt(DefineValues.BonusLifeKey, 1);
        Close();
    }

    /// <summary>
    /// Leaves BonusLifeKey unset, so the free refill can still be claimed another time.
    /// </summary>
    public void OnADRewardButton()
    {
        myLog.Log("OnADRewardButton button");
        RewardAdCall.BonusLife.Run(OnAdResult, closeIfOffline: Close);
    }

    /// <summary>
    /// Closes even when the ad was not earned; the player then gets no lives but keeps the offer.
    /// </summary>
    private void OnAdResult(bool earned)
    {
        if (earned)
            LifeSystem.Instance.AddLife(DefineValues.MAX_LIFE);
        Close();
    }
}

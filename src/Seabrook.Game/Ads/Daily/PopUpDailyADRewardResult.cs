/*
 * Pays out one reward of the daily offer and shows what was paid. The template builds the view and
 * fills the node fields; PopUpDailyRewardAD then calls SetRewardIndex, which reads the offer in
 * the save, grants the reward at once and sets the picture and amount. Closing only plays the
 * lobby effects for coins and jewels, so the grant does not wait for the claim button.
 */
namespace Seabrook.Game.Ads;

/// <summary>Grants one of the daily rewards and shows it.</summary>
public sealed class PopUpDailyADRewardResult() : DroppingPopup(screensAbove: 1.5f)
{
    private const float JewelIconSize = 256;
    private const float IconSize = 100;

    public static readonly Template Template = Template.Of<PopUpDailyADRewardResult>(popup =>
        Theme.Dialog(title: "Daily_Ad_Result_Title", onClose: popup.Close,
            Ui.Column(gap: 20,
                Theme.Showcase(Ui.Group(
                    Ui.Group(Ui.Picture(null, IconSize).As(out popup.iconRewardItem)).As(out popup._lens),
                    Ui.Picture("icon_infinity", 110).At(100, 90).As(out popup.iconUnlimited),
                    Theme.Sparkles(420, 280)).Sized(300)),
                Theme.Number(size: 76).As(out popup.txtAmount),
                Theme.PrimaryButton("Common_Claim", popup.Close)),
            Hue.Sun));

    private Image iconRewardItem = null!;
    private Node _lens = null!;
    private Label txtAmount = null!;
    private Node iconUnlimited = null!;
    private DailyRewardItemInfo? rewardItemInfo;

    private bool EarnJewel => rewardItemInfo?.Reward.Id == EnumRewardItem.Jewel;

    private bool EarnCoin => rewardItemInfo?.Reward.Id == EnumRewardItem.Gold;

    /// <summary>
    /// The index counts from zero. Each call grants again, so call it once per earned view. With no
    /// offer or no reward at the index nothing is granted, and closing plays no effect.
    /// </summary>
    public void SetRewardIndex(int index)
    {
        rewardItemInfo = DataManager.UserInfo.ev_dailyADInfo?.RewardAt(index);
        if (rewardItemInfo is not { Reward: var reward })
            return;

        DataManager.UserInfo.Grant(reward);
        if (EarnCoin || EarnJewel)
            Payout.Report(EarnCoin ? EnumSlotPayType.Coin : EnumSlotPayType.Jewel, "DailyAdReward", reward.Count);

        iconRewardItem.SpriteName = EarnJewel ? "icon_jewels_2" : RewardLook.Icon(reward.Id);
        iconRewardItem.Node.Sized(EarnJewel ? JewelIconSize : IconSize);
        // The scale multiplies the size set above: jewels come to 256 × 1.1, about 282, and the
        // rest to 100 × 2.3 = 230.
        _lens.Scaled(EarnJewel ? 1.1f : 2.3f);
        iconUnlimited.IsActive = reward.IsTimed;
        txtAmount.Text = rewardItemInfo.AmountText;
        AppEventManager.AppEvent_DAILY_AD_REWARD_GAINED(ReportedName(reward));
    }

    public override void OnPopupClosed()
    {
        base.OnPopupClosed();
        if (EarnCoin)
            UILobbyMain.InstanceOrNull?.ShowCoinEffect();
        if (rewardItemInfo is { Reward.Id: EnumRewardItem.Jewel })
            UILobbyMain.PlayJewelObtainEffect(rewardItemInfo.cnt);
    }

    /// <summary>
    /// An unlimited booster's kind goes before the reward's own id. 100 of Gold gives "100 Coin";
    /// an item not listed gives an empty name.
    /// </summary>
    private static string ReportedName(Reward reward) => ((EnumRewardItem?)reward.UnlimitedBooster ?? reward.Id) switch
    {
        EnumRewardItem.Rocket => "Rocket",
        EnumRewardItem.TNT => "TNT",
        EnumRewardItem.Wild => "Mirror ball",
        EnumRewardItem.Gold => $"{reward.Count} Coin",
        EnumRewardItem.Jewel => $"{reward.Count} Jewel",
        _ => "",
    };
}

/*
 * Raises the level's coins for a watched ad or for jewels, then settles with the server. Both
 * offers go through RaiseCoins, which remembers the old amount, counts up on screen and then calls
 * ReportToServerAndClose. An accepted report finishes the level, and a refused one goes to
 * LowerCoins. A plain close joins at the same report step with both flags false and skips the
 * request.
 */
namespace Seabrook.Game.Level;

// The two ways to leave with more coins than the level paid.
public sealed partial class PopUpLevelSuccess
{
    private const int JewelPrice = DefineValues.ADD_COIN_LEVEL_SUCCESS_JEWEL_PRICE;
    private const int JewelCoinRate = 2;
    private const string JewelPurpose = "X2Coin";

    private Button _btnAd = null!;
    private Label _txtAdRate = null!;
    private Node jewelButton = null!;
    private int nEarnOriginCoin;
    private bool isPushedJewel2X;

    private static float AdCoinRate => DataManager.GameInfo.gameResultCalcTable.adClearCoin;

    /// <summary>
    /// Disabled at once against a second tap; RewardADResult enables it again if the ad did not
    /// pay. The blocker goes up only when an ad can be expected to open.
    /// </summary>
    public void OnShowADFor2XCoin()
    {
        _btnAd.Enabled = false;
        _btnAd.Interactable = !GlobalFunctions.IsOffline;
        if (_btnAd.Interactable && !RewardAdCall.LevelSuccess.IsLimited && GoogleMobileAdsManager.Instance.IsReadyRewardAD())
            UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        RewardAdCall.LevelSuccess.Run(RewardADResult);
    }

    public void RewardADResult(bool result)
    {
        if (result)
        {
            // Midpoints round to the even number: at a rate of 1.5, 15 coins make 22.5 and become
            // 22.
            RaiseCoins((int)MathF.Round(AdCoinRate * nEarnedCoin), useCash: false);
            return;
        }

        UILoadingBlocker.Instance.CloseLoadingBlocker();
        _btnAd.Enabled = true;
    }

    public void AddCoinByJewel()
    {
        if (!PaymentManager.Instance.CheckJewel(JewelPrice) || isPushedJewel2X)
            return;

        // Holds off further taps while the coins count up and the server answers. LowerCoins and
        // OnEnable clear it.
        isPushedJewel2X = true;
        RaiseCoins(JewelCoinRate * nEarnedCoin, useCash: true);
    }

    private static void ReportJewelsSpent(int level)
    {
        AppEventManager.AppEvent_JEWEL_CONSUMED(JewelPurpose, JewelPrice);
        VexlorAnalyticsManagerWrapper.Instance.LogCurrencySpent(EnumSlotPayType.Jewel, JewelPurpose, JewelPrice, level);
        UILobbyMain.UpdateCashInfo();
    }

    private void CheckADLimitInfo() => _btnAd.Node.IsActive = !RewardAdCall.LevelSuccess.IsLimited;

    // A new player's first levels end on a plain OK.
    private void SetButtons()
    {
        // The level equal to the threshold still gets no offers.
        var hasOffers = _levelId > GameOptionInfo.game_clear_one_button;
        jewelButton.IsActive = hasOffers;
        // Can only hide the button, so a limit found earlier by CheckADLimitInfo stays in force.
        _btnAd.Node.IsActive &= hasOffers;
        _btnAd.Interactable = !GlobalFunctions.IsOffline;
        _txtAdRate.SetTerm("Level_Coins_Times", AdCoinRate);
    }

    /// <summary>
    /// Doubling 120 coins leaves 120 as the origin and 240 as the earned count. The origin is what
    /// the server is sent and what LowerCoins returns to.
    /// </summary>
    private void RaiseCoins(int total, bool useCash)
    {
        (nEarnOriginCoin, nEarnedCoin) = (nEarnedCoin, total);
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        autoCoinCountEffect.Play(nEarnOriginCoin, total, 0.5f, () => ReportToServerAndClose(isRewarded: !useCash, useCash));
    }

    private void ReportToServerAndClose(bool isRewarded, bool useCash)
    {
        LetGoOfBackKey();
        if (!isRewarded && !useCash)
        {
            FinishLevel();
            return;
        }

        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        NetworkMessageFunctions.Net_LevelEnd_ExtraCoins(_levelId, nEarnOriginCoin, isRewarded, useCash, (_, extraCoins) =>
        {
            var level = DataManager.UserInfo.GetCurrentGameLevel();
            // Logged only in the answer, so a refused offer is not reported as jewels spent.
            if (useCash)
                ReportJewelsSpent(level);
            VexlorAnalyticsManagerWrapper.Instance.LogCurrencyEarned(EnumSlotPayType.Coin, "LevelSuccess", extraCoins, level);
            FinishLevel();
        }, onRefused: LowerCoins);
    }

    // The server paid no more, so the count goes back to what the level paid, and the popup waits for its OK, by button or key, as
    // before the offer.
    private void LowerCoins()
    {
        // Kept because the next line overwrites it, and the display has to count down from it.
        var raised = nEarnedCoin;
        (nEarnedCoin, isPushedJewel2X) = (nEarnOriginCoin, false);
        autoCoinCountEffect.Play(raised, nEarnedCoin, 0.5f, null);
        TakeBackKey();
    }
}

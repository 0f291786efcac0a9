/*
 * Sells a full set of lives for jewels or gives it for a watched ad, while a routine redraws the
 * life count and countdown each second. PlayPopupInAnimation raises the top bar and starts that
 * routine; OnPopupClosed undoes both. A purchase passes from OnBuyButton through the network call
 * to OnBought, which grants the lives and runs the opener's action.
 */
using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>Refills the lives for jewels or for an ad, and counts down to the next free one.</summary>
public sealed partial class BuyLifePopup : SimplePopup
{
    private static readonly Wait Tick = Wait.Seconds(1);

    private readonly TopBarHold _topBar = new();
    private Label lifeCount = null!;
    private Label remainTimeToGetNextLife = null!;
    private Button btnAdActive = null!;
    private Button btnAdDisable = null!;
    private Action? OnPopupClosedAction;

    /// <summary>
    /// The action runs only after a jewel purchase, not after an ad or a plain close.
    /// </summary>
    public void SetPopupClosedActionWhenPurchase(Action? action) => OnPopupClosedAction = action;

    public override void PopupCreated()
    {
        base.PopupCreated();
        RemoveCloseButtonEvent();
        RegisterCloseButtonEvent(OnCloseButton);
    }

    public override void PlayPopupInAnimation()
    {
        _topBar.Raise();
        base.PlayPopupInAnimation();
        // Stopping first keeps a repeated opening from leaving two countdowns running.
        StopAllRoutines();
        StartRoutine(CountDown());
        btnAdActive.Node.IsActive = !GlobalFunctions.IsOffline;
        btnAdDisable.Node.IsActive = GlobalFunctions.IsOffline;
    }

    public override void OnPopupClosed()
    {
        _topBar.Lower();
        base.OnPopupClosed();
        StopAllRoutines();
    }

    public void OnBuyButton()
    {
        if (!PaymentManager.Instance.CheckJewel(DefineValues.MAX_LIFE_PRICE))
            return;

        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);

        // The jewels are taken whatever the server answers, so the lives are given whatever it answers.
        NetworkMessageFunctions.Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, _ => OnBought());
    }

    /// <summary>
    /// An unearned ad leaves the popup open, so the player can still pay or try again.
    /// </summary>
    public void ShowRewardAD() => RewardAdCall.BuyLife.Run(earned =>
    {
        if (!earned)
            return;

        LifeSystem.Instance.AddLife(DefineValues.MAX_LIFE);
        Close();
    });

    /// <summary>
    /// Only the player's own dismissal comes through here; a purchase or an earned ad calls Close
    /// directly and so shows no cross promotion.
    /// </summary>
    public void OnCloseButton()
    {
        if (AM_CrossPromotionBase.Instance.IsReady(CrossPromotionType.LifeZero))
        {
            AppEventForAppsFlyer.SendCrossPromotionEvent("af_Life0_Popup");
            AM_CrossPromotionPopup.Show(CrossPromotionType.LifeZero);
        }

        Close();
    }

    /// <summary>
    /// Covers a popup destroyed without passing through OnPopupClosed.
    /// </summary>
    protected override void OnDestroy() => _topBar.Lower();

    private void OnBought()
    {
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        AppEventManager.AppEvent_JEWEL_CONSUMED(nameof(Enum_JewelUseType.Buy5Life), DefineValues.MAX_LIFE_PRICE);
        LifeSystem.Instance.AddLife(DefineValues.MAX_LIFE);
        UILobbyMain.UpdateTopUIInfo();

        // Closed first: the opener's action may close everything that is open, and bring up a popup of its own.
        Close();
        OnPopupClosedAction?.Invoke();
    }

    /// <summary>
    /// Only displays: LifeSystem does the counting and adds the lives. The loop has no end of its
    /// own and runs until StopAllRoutines.
    /// </summary>
    private IEnumerator CountDown()
    {
        while (true)
        {
            remainTimeToGetNextLife.Text = $"+1 in {GlobalFunctions.GetTimeString(LifeSystem.Instance.LifeRemainSec)}";
            lifeCount.SetNumber(LifeSystem.Instance.CurrentLifeCount);
            yield return Tick;
        }
    }
}

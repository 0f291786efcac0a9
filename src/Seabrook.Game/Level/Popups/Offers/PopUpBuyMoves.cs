namespace Seabrook.Game.Level;

/// <summary>Sells a bundle of extra moves for jewels. The opener reads the outcome when the popup has closed, and adds the moves.</summary>
public abstract class PopUpBuyMoves : PopUpForIngame
{
    private readonly DoubleTapGuard _taps = new();
    private MovePhaseRewards _movePhaseReward = null!;
    private Button btnBuy = null!;
    private Label _txtPrice = null!;

    public bool IsBuy { get; protected set; }

    public MovePhaseRewardListData RewardData => _movePhaseReward.GetCurrendRewards();

    public void BuyBundleMove()
    {
        var price = RewardData.price;
        if (!PaymentManager.Instance.CheckJewel(price))
            return;

        btnBuy.Interactable = false;
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);

        // The jewels are spent on the device whatever the server answers, so the bundle is the player's either way; a refusal
        // leaves the offer open, now at the server's jewels.
        var phase = IngameDataStorage.Instance.currentBuyMovePhase;
        NetworkMessageFunctions.Net_UseJewel_ForMove(Enum_JewelUseType.Move5, price, phase, _ =>
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            OnBuySuccess();
        }, onRefused: () => btnBuy.Interactable = true);
    }

    protected override void Start() => _txtPrice.SetNumber(RewardData.price);

    /// <summary>The bundle above its buy button.</summary>
    protected Node OfferLayout() => Ui.Column(gap: 28,
        MovePhaseRewards.Create(out _movePhaseReward),
        Theme.PriceButton(out _txtPrice, OnBuyTapped, "Level_Play_On", 500).As(out btnBuy).Pulsing(1.04f));

    private void OnBuyTapped() => _taps.Tap(BuyBundleMove);

    private void OnBuySuccess()
    {
        foreach (var booster in RewardData.boosterIds)
            HearthtaleGlobalDataStorage.Instance.AddBooster(new START_BOOSTER_DATA { iid = booster });

        AppEventManager.AppEvent_JEWEL_CONSUMED(nameof(Enum_JewelUseType.Move5), RewardData.price);
        DataManager.StatisticInfo.boughtMove = 1;
        DataManager.StatisticInfo.bought5MoveCount++;
        UILobbyMain.UpdateTopUIInfo();
        IsBuy = true;
        IngameDataStorage.Instance.SaveBigqueryData(BIGQUERY_ACTION.BUY_MOVE);
        Close();
    }
}

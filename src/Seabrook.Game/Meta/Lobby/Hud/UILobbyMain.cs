namespace Seabrook.Game.Meta;

/// <summary>The lobby's buttons along the bottom and down both sides. They slide away when the room needs the screen.</summary>
public sealed partial class UILobbyMain : SceneInstance<UILobbyMain>
{
    public const float MoveSize = 180;
    public const float TweenDuration = 0.5f;

    private const float BottomHiddenY = -2 * MoveSize;
    private const float SideHiddenX = 400;

    /// <summary>Stops all input while the gauge of a special episode pays out.</summary>
    public Node blocker = null!;

    public UIBluePrintEffect bluePrintEffect = null!;

    private Sequence? inSequence;
    private Node bottomObjects = null!;
    private Node lobbyContentsButtons = null!;
    private Node _lobbyOfferButtons = null!;
    private Button[] buttons = [];
    private Node btnMaxLevel = null!;
    private UILeagueButton leagueButton = null!;
    private UISaleIcon saleButton = null!;
    private Node LobbyButton = null!;
    private Node periodeEpsodeButton = null!;
    private Node periodeBackButton = null!;

    /// <summary>Whether the buttons are in their places, or on their way there.</summary>
    public bool IsShown { get; private set; }

    private static UITopUIGroupInfo? topUIGroupInfo => UITopUIGroupInfo.InstanceOrNull;

    /// <summary>Refreshes the top bar's lives, coins and jewels, in whichever scene.</summary>
    public static void UpdateTopUIInfo() => topUIGroupInfo?.UpdateInfo();

    public static void UpdateCashInfo() => topUIGroupInfo?.UpdateCashInfo();

    /// <inheritdoc cref="UITopUIGroupInfo.PlayJewelObtainEffect"/>
    public static void PlayJewelObtainEffect(int obtainJewel) => topUIGroupInfo?.PlayJewelObtainEffect(obtainJewel);

    public void UpdateUIInfo() => UpdateTopUIInfo();

    public void PlayJewelObtainEffectInternal(int obtainJewel) => PlayJewelObtainEffect(obtainJewel);

    public void SetSaleButton() => saleButton.SetSaleButton(SaleSystem.Instance.IsAbleToShowSale());

    public void SetPeriodeButton() => periodeEpsodeButton.IsActive = PeriodEpisodeSystem.IsOnPeriodeEpisode;

    public void SetPeriodText() => topUIGroupInfo?.InitPeriod();

    /// <summary>Shows what a new login has brought: the purse, the gifts, the sale, the event and the league.</summary>
    public void ShowTheDay()
    {
        // The login has put the server's save in place, which another copy of the account may have spent from or added to.
        UpdateTopUIInfo();
        topUIGroupInfo?.InitSaleTag();
        SetPeriodText();
        SetSaleButton();
        SetLobbyButton(isSpecial: DataManager.CurrentEnteredEpisodeType == EPISODE_TYPE.SPECIAL);
        SetLeagueButton(true);
        Node.FindBelow<UILobbyBtnDailyRewardAD>()?.Refresh();
    }

    /// <summary>Swaps the career's buttons for the way back out of a special episode, or the reverse.</summary>
    public void SetLobbyButton(bool isSpecial)
    {
        periodeBackButton.IsActive = isSpecial;
        LobbyButton.IsActive = !isSpecial;
        if (isSpecial)
            ClosePeriodUI();
        else
            SetPeriodeButton();
    }

    public void ClosePeriodUI() => periodeEpsodeButton.IsActive = false;

    public void SetLeagueButton(bool bShow) => leagueButton.SetLeagueButton(bShow && DataManager.ContentsDataInfo.IsLeagueOnGoing());

    public void DestroyLeagueTuto() => leagueButton.HideTutorialButton();

    public void SetLeagueAni() => leagueButton.SetLeagueAni(DataManager.ContentsDataInfo.LeagueInfo?.tryCount ?? 0);

    public void ShowFirstLeagueRanking() => leagueButton.ShowFirstRanking();

    public void ShowCoinEffect() => CheckAndShowCoinEffect();

    /// <summary>Flies the coins of the last level to their counter, and says whether there were any.</summary>
    public bool CheckAndShowCoinEffect()
    {
        var earned = DataManager.MyInfo.GetLastEarnCoinForEffect();
        if (earned > 0)
            topUIGroupInfo?.PlayCoinObtainEffect(earned);
        return earned > 0;
    }

    public void CheckAndShowTicketEffect()
    {
        var earned = DataManager.ContentsDataInfo.totalClearPeriod;
        if (earned <= 0)
            return;

        // The win's report has credited them already; the flight only shows them.
        DataManager.ContentsDataInfo.totalClearPeriod = 0;
        topUIGroupInfo?.PlayTicketObtainEffect(earned);
    }

    /// <inheritdoc cref="UITopUIGroupInfo.HideObjects"/>
    public void HideObjects(bool isConfirmItem)
    {
        Slide(isShown: false, onArrival: DisableColliders);
        topUIGroupInfo?.HideObjects(isConfirmItem);
    }

    public void ShowObjects(bool isFirstInLobby)
    {
        Slide(isShown: true, onArrival: EnableColliders);
        var areCoinsFlying = isFirstInLobby && CheckAndShowCoinEffect();
        CheckAndShowTicketEffect();
        topUIGroupInfo?.ShowObjects(updateInfo: !areCoinsFlying);
        ControlRandomLevelStartButton();
        SetLeagueButton(true);
    }

    public void ControlRandomLevelStartButton() => btnMaxLevel.IsActive = DataManager.UserInfo.IsMaxLevelCleared();

    public void DisableColliders() => SwitchButtons(false);

    public void EnableColliders() => SwitchButtons(true);

    public void TopUISortingOrder_UpFront()
    {
        DisableColliders();
        topUIGroupInfo?.TopUISortingOrder_UpFront();
    }

    public void TopUISortingOrder_Restore()
    {
        EnableColliders();
        topUIGroupInfo?.TopUISortingOrder_Restore();
    }

    public void OnShowBluePrint()
    {
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.BluePrint);
        bluePrintEffect.UIOpen();
    }

    protected override void Awake()
    {
        base.Awake();
        topUIGroupInfo?.InitSaleTag();
        SetPeriodText();
        SetSaleButton();
        SetPeriodeButton();
    }

    // The top bar stays on into the next scene, where it must not be seen.
    protected override void OnDestroy()
    {
        topUIGroupInfo?.TopUISortingOrder_Restore();
        topUIGroupInfo?.HideObjects(isConfirmItem: false);
    }

    private void Slide(bool isShown, Action onArrival)
    {
        IsShown = isShown;
        inSequence?.Kill();
        inSequence = Tween.Sequence()
            .Append(bottomObjects.LocalMoveYTo(isShown ? 0 : BottomHiddenY, TweenDuration))
            .Join(lobbyContentsButtons.LocalMoveXTo(isShown ? 0 : SideHiddenX, TweenDuration))
            .Join(_lobbyOfferButtons.LocalMoveXTo(isShown ? 0 : -SideHiddenX, TweenDuration))
            .OnComplete(onArrival);
    }

    private void SwitchButtons(bool isOn)
    {
        foreach (var button in buttons.Where(button => button.IsAlive()))
            button.Enabled = isOn;
    }
}

namespace Seabrook.Game.Meta;

/// <summary>
/// The top bar with the lives, coins and jewels. There is one from the title screen on; outside the lobby it waits above the screen
/// for a popup to bring it down.
/// </summary>
public sealed partial class UITopUIGroupInfo : SceneInstance<UITopUIGroupInfo>
{
    public const float MoveSize = 240;
    public const float TweenDuration = 0.5f;

    private const int UpFrontOrderPlus = 100;
    private const float GaugeShownY = -200;
    private const float GaugeHiddenY = 150;

    private readonly List<bool> formerState = [];
    private Node topObjects = null!;
    private Label coinCount = null!;
    private Label cashCount = null!;
    private UILifeTimer lifeTimer = null!;
    private Node btnCapture = null!;
    private Button[] buttons = [];
    private Node[] goOptionButton = [];
    private UISaleIcon saleTag = null!;
    private UIPeriodEpisode periodeObject = null!;
    private UITopPeriod periodeUIObject = null!;
    private int _heldCoins;

    private Label heartCount => lifeTimer.textLifeCount;

    private Canvas topUICanvas => topObjects.Get<Canvas>();

    /// <summary>Brings the bar in front of the popups, for one that changes what the bar counts.</summary>
    public static void TopUI_UpFront()
    {
        if (UILobbyMain.InstanceOrNull is { } lobby)
        {
            lobby.TopUISortingOrder_UpFront();
            return;
        }

        InstanceOrNull?.ShowObjects(updateInfo: true);
        InstanceOrNull?.TopUISortingOrder_UpFront();
    }

    public static void TopUI_Restore()
    {
        if (UILobbyMain.InstanceOrNull is { } lobby)
        {
            lobby.TopUISortingOrder_Restore();
            return;
        }

        InstanceOrNull?.HideObjects(isConfirmItem: false);
        InstanceOrNull?.TopUISortingOrder_Restore();
    }

    /// <summary>Lets the gauge of a special episode move on before the action runs.</summary>
    public static void ShowPeriodAni(Action action)
    {
        if (DataManager.CurrentEnteredEpisodeType == EPISODE_TYPE.SPECIAL)
            Instance.periodeUIObject.ShowAni(action);
        else
            action();
    }

    /// <summary>
    /// Leaves a prize out of the figures, as the player has it already but its popup shows it, until <see cref="ShowHeldPrize"/>.
    /// The bar keeps the prize in mind only for as long as it lives, so a restart, which puts the prize's save aside, forgets it too.
    /// </summary>
    public static void HoldBack(int coins, int lives, int unlimitedLifeSeconds)
    {
        if (InstanceOrNull is not { } bar)
            return;

        bar._heldCoins += coins;
        bar.lifeTimer.HoldBack(lives, unlimitedLifeSeconds);
    }

    /// <summary>Counts the held prize in: its coins fly to their counter, and the lives show as they are.</summary>
    public static void ShowHeldPrize()
    {
        if (InstanceOrNull is not { } bar)
            return;

        bar.lifeTimer.ShowHeld();
        if (bar._heldCoins <= 0)
            return;

        var coins = bar._heldCoins;
        bar._heldCoins = 0;
        bar.PlayCoinObtainEffect(coins);
    }

    public void InitTopUI() => lifeTimer.InitLifeTimer();

    public void InitSaleTag() => saleTag.SetSaleButton(SaleSystem.Instance.IsAbleToShowSale());

    public void InitPeriod() => periodeObject.SetPeriodeButton(PeriodEpisodeSystem.IsOnPeriodeEpisode);

    public void UpdateInfo()
    {
        heartCount.SetNumber(Math.Max(0, DataManager.UserInfo.lifeData.life_count - lifeTimer.HeldLives));
        ShowFinal(coinCount, DataManager.MyInfo.coin - _heldCoins);
        UpdateCashInfo();
    }

    public void UpdateCashInfo() => ShowFinal(cashCount, DataManager.MyInfo.cash);

    /// <param name="isConfirmItem">The bar makes way for the slot chooser, which in a special episode has the gauge above it.</param>
    public void HideObjects(bool isConfirmItem)
    {
        Slide(topObjects, MoveSize);
        if (!isConfirmItem || DataManager.CurrentEnteredEpisodeType != EPISODE_TYPE.SPECIAL)
            return;

        periodeUIObject.Node.IsActive = true;
        periodeUIObject.StopAni();
        Slide(periodeUIObject.Node, GaugeShownY);
    }

    public void ShowObjects(bool updateInfo)
    {
        Slide(topObjects, 0);
        if (DataManager.CurrentEnteredEpisodeType != EPISODE_TYPE.CAREER)
        {
            periodeUIObject.Node.KillTweens();
            periodeUIObject.Node.Hidden().At(0, GaugeHiddenY);
            periodeUIObject.SetUI();
        }

        if (updateInfo)
            UpdateInfo();
    }

    public void TopUISortingOrder_UpFront()
    {
        topUICanvas.SortingOrder = UiOrder.TopBar + UpFrontOrderPlus;
        ShowOnlyMainInfo(true);
    }

    public void TopUISortingOrder_Restore()
    {
        topUICanvas.SortingOrder = UiOrder.TopBar;
        ShowOnlyMainInfo(false);
    }

    /// <summary>Leaves only the counters, deaf to taps; or brings the rest back as it was before the first such call.</summary>
    public void ShowOnlyMainInfo(bool bSet)
    {
        if (!bSet)
        {
            foreach (var (button, wasActive) in goOptionButton.Zip(formerState))
                button.IsActive = wasActive;
            formerState.Clear();
        }
        else if (formerState.Count == 0)
        {
            formerState.AddRange(goOptionButton.Select(button => button.IsActive));
            foreach (var button in goOptionButton)
                button.IsActive = false;
        }

        foreach (var button in buttons)
            button.Enabled = !bSet;
    }

    public void setCaptureButtonActive(bool isActive) => btnCapture.IsActive = isActive;

    public void OnOptionButton()
    {
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.Option);
        PopupManager.Instance.ShowPopup(PopupLibrary.Instance.OptionPopup, showAfterActiveIsClosed: true);
    }

    public void OnOpenJewelShop()
    {
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.Jewel);
        if (Checkout.CheckStore())
            PopupManager.Instance.ShowInTurn([.. ShopPopups(PopupLibrary.Instance)]);
    }

    public void OnScreenShot() => LobbyScene.InstanceOrNull?.ScreenShotShare();

    protected override void Awake()
    {
        base.Awake();
        saleTag.Node.IsActive = false;
        periodeObject.SetPeriodeButton(false);
        periodeUIObject.Node.IsActive = false;
    }

    private static IEnumerable<Template> ShopPopups(PopupLibrary library)
    {
        if (SaleSystem.Instance.IsAbleToShowSale())
            yield return library.PopupSale;
        if (DataManager.Instance.IsAbleToOpenStarterPack())
            yield return library.PopUpStaterPack;
        yield return library.PopUpJewelStore;
    }

    private static void Slide(Node node, float y)
    {
        node.KillTweens();
        node.LocalMoveYTo(y, TweenDuration);
    }

    private static void ShowFinal(Label counter, int amount)
    {
        // A count still under way would end on a figure that no longer holds.
        Tween.KillAll(counter);
        counter.SetNumber(amount);
    }
}

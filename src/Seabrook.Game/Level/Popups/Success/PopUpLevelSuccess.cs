using System.Collections;

namespace Seabrook.Game.Level;

/// <summary>
/// The screen of a won level: it feeds the piggy bank, counts the coins, celebrates, and offers more coins for an ad or for jewels.
/// It is part of the board scene and is shown in place, not by the popup manager.
/// </summary>
public sealed partial class PopUpLevelSuccess : DefaultPopup
{
    private const float CoinCountSeconds = 2.5f;
    private const float MoveCoinsDelay = 0.8f;
    private const float BackLightDelay = 0.6f;
    private const float ButtonsDelay = 1;
    private const float ExitSeconds = 1;

    public UIIngameTopController uiIngameLeftPanel = null!;

    /// <summary>The timers that lead up to the celebration, which a skip cancels.</summary>
    private readonly CompositeDisposable _pendingSteps = [];

    private Node _opening = null!;
    private Node _coinCounter = null!;
    private NumberAutoCountEffect autoCoinCountEffect = null!;
    private Node blocker = null!;
    private Animator womanAni = null!;
    private Animator manAni = null!;
    private Animator txtGreat = null!;
    private Animator coinBackLight = null!;
    private Node coinBoomParticle = null!;
    private Node buttonPanel = null!;
    private Node CoinEffectContainerOnMove = null!;
    private Node CoinEffectContainerOnGoal = null!;
    private Node TabToSkipObject = null!;
    private Node ticketDisplayObject = null!;
    private Label txtTicketCount = null!;
    private int nEarnedCoin;
    private int _levelId;
    private bool IsSkip;
    private bool WasPlayedFinaleEffect;

    /// <summary>The special blocks that were left on the board, by kind.</summary>
    public IReadOnlyList<int> nRemainSpecialBlocks { get; private set; } = [];

    private Animator[] Performers => [womanAni, manAni, txtGreat, coinBackLight];

    /// <summary>Starts the show. The coins have been granted already: this screen grants only what an offer adds to them.</summary>
    public void SetCoin(int nEarnedCoin, LevelData levelData, int[] remainSpecialBlocks)
    {
        nRemainSpecialBlocks = remainSpecialBlocks;
        this.nEarnedCoin = nEarnedCoin;
        _levelId = levelData.gid;
        SetButtons();
        _pendingSteps.Add(Timers.AfterFrames(1, Begin, this));
    }

    /// <summary>Jumps to the celebration.</summary>
    public void Skip()
    {
        if (IsSkip)
            return;

        IsSkip = true;
        _pendingSteps.Clear();
        HidePig();
        CoinEffectContainerOnMove.IsActive = CoinEffectContainerOnGoal.IsActive = false;
        _coinCounter.IsActive = true;
        autoCoinCountEffect.SetEndNum(nEarnedCoin);
        autoCoinCountEffect.Skip();
        PlayFinaleEffects();
    }

    public void PlayCloseAnimation()
    {
        LetGoOfBackKey();
        manAni.Play("LevelSuccessB_Down");
        womanAni.Play("LevelSuccessA_Down");
        txtGreat.Play("LevelSuccessC_Down");
        coinBackLight.Play("LevelSuccessD2_Down");
        buttonPanel.IsActive = false;
        After(ExitSeconds, Close);
    }

    public override void Close()
    {
        IngameDataStorage.Instance.SaveBigqueryData(BIGQUERY_ACTION.SUCCESS);
        ReportToServerAndClose(isRewarded: false, useCash: false);
    }

    public override Sequence PlayPopupOutAnimation() =>
        Tween.Sequence().Append(Node.LocalMoveTo(new Vector2(0, -(Screen.Height + (Node.Size.Y / 2))), 0.4f));

    protected override void OnEnable()
    {
        myLog.Log("appear screen ");
        blocker.IsActive = buttonPanel.IsActive = false;
        HidePig();
        isPushedJewel2X = false;
        CheckADLimitInfo();
    }

    protected override void OnDisable()
    {
        HideFinaleEffectObjects();
        if (UILoadingBlocker.HasInstance)
            UILoadingBlocker.Instance.CloseLoadingBlocker();
    }

    private static void Enter(Animator performer)
    {
        performer.Node.IsActive = true;
        performer.Play(EntranceClip);
    }

    private void FinishLevel() => StartRoutine(LeaveOncePaid());

    // The lobby waits for the win's report to be answered or to fail, which brings the server's count of its coins and league points.
    private static IEnumerator LeaveOncePaid()
    {
        var network = NetworkClient.Instance.networkCore;
        if (network.IsAwaiting<Net_LevelEnd>())
        {
            UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
            yield return Wait.While(network.IsAwaiting<Net_LevelEnd>);
        }

        GameManager.Instance.LevelFinish(GAME_FINISH_TYPE.DEFAULT);
    }

    private void Begin()
    {
        if (!CheckPiggyBankCollectingEffect())
            PlayObtainCoinAutoCountEffect();
    }

    private void PlayObtainCoinAutoCountEffect()
    {
        PlayObtainCoinMove(CoinEffectContainerOnGoal, GoalsPosition);
        if (IngameDataStorage.Instance.moveCount.Value > 0)
            _pendingSteps.Add(After(MoveCoinsDelay, TurnMovesIntoCoins));

        _coinCounter.IsActive = true;
        _piggyJewelCounter.IsActive = false;
        pigContainer.ScaleTo(0, 0.25f);
        autoCoinCountEffect.Play(0, nEarnedCoin, CoinCountSeconds, PlayFinaleEffects);
    }

    private void TurnMovesIntoCoins()
    {
        PlayObtainCoinMove(CoinEffectContainerOnMove, MovesPosition);
        uiIngameLeftPanel.DeCreaseMoveCountPerform();
    }

    private void PlayObtainCoinMove(Node container, Vector2 from)
    {
        container.Position = from;
        foreach (var coin in container.AllBelow<IconJumpTween>())
        {
            coin.Node.ScaleTo(1.2f, 0.5f);
            coin.Do(OnCoinLanded);
        }
    }

    private void OnCoinLanded(IconJumpTween coin)
    {
        if (!IsSkip)
            Sounds.Play(DefineValues.SFX_FINALE_GET_COIN);
        coin.Node.IsActive = false;
    }

    private void PlayFinaleEffects()
    {
        if (WasPlayedFinaleEffect)
            return;

        WasPlayedFinaleEffect = true;
        TabToSkipObject.IsActive = _opening.IsActive = false;
        Sounds.Play(DefineValues.SFX_FINALE);
        blocker.IsActive = true;
        Enter(womanAni);
        Enter(manAni);
        Enter(txtGreat);
        After(BackLightDelay, () =>
        {
            Enter(coinBackLight);
            coinBoomParticle.IsActive = true;
        });
        After(ButtonsDelay, () =>
        {
            SetTicketCount();
            buttonPanel.IsActive = true;
            TakeBackKey();
        });
    }

    // The board's leaving blocked the key, so that it could not pause a level that is over; from here on it means OK.
    private void TakeBackKey()
    {
        RegisterCloseButtonEvent(PlayCloseAnimation);
        BackButtonHandler.Instance.BlockBackButton(false);
    }

    // Once the level is on its way out, nothing is left for the key to do, and with nothing registered it would pause the board.
    private void LetGoOfBackKey()
    {
        RemoveCloseButtonEvent();
        BackButtonHandler.Instance.BlockBackButton(true);
    }

    private void SetTicketCount()
    {
        var tickets = DataManager.ContentsDataInfo.currentCollecTicketCountInLastLevel.Value;
        ticketDisplayObject.IsActive = tickets > 0 && PeriodEpisodeSystem.IsOnPeriodeEpisode;
        txtTicketCount.SetNumber(tickets);
    }

    private void HideFinaleEffectObjects()
    {
        blocker.IsActive = true;
        coinBoomParticle.IsActive = false;
        foreach (var performer in Performers)
            performer.Node.IsActive = false;
    }
}

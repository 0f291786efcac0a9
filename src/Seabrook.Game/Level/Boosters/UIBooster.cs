/*
 * Keeps one start booster's button in step with the armed choices in HearthtaleGlobalDataStorage,
 * which the level reads as its board opens. Init runs on enable and again when the shop closes: it
 * drops earlier choices, then works out lock, stock, a recommended pick, a running free period and
 * the party-time gift, in that order. Taps go through OnSelectBooster, which arms, cancels or
 * opens the shop, and TickLimitTime ends a free period. Chosen, party-time and time-limited
 * boosters sit in separate dictionaries there, so one booster can be in several at once.
 */
namespace Seabrook.Game.Level;

/// <summary>The toggle that arms one start booster for the coming level. Nothing is spent until the level starts.</summary>
public sealed partial class UIBooster : Behaviour
{
    private Node goCount = null!;
    private Label txtCount = null!;
    private Node goLock = null!;
    private Label _txtUnlockLevel = null!;
    private Node goIconCheck = null!;
    private Node iconFree = null!;
    private Node limitTimeObject = null!;
    private Label txtTime = null!;
    /// <summary>
    /// Stays true while a free period hides the lock panel, so ShowFreePeriod can bring the panel
    /// back when the period ends.
    /// </summary>
    private bool _isLock;
    private bool _canUseTimeLimit;
    private BoosterTutorialView? tutorialView;

    public BOOSTER_IID iid { get; private init; }

    public int IidToInt => (int)iid;

    /// <summary>The party-time step from which this booster is a gift.</summary>
    public int PartyTimeStep { get; private init; }

    public Enum_Ingame_TutorialCode TutorialProgressCode { get; private init; }

    public bool IsOn
    {
        get;
        private set => field = goIconCheck.IsActive = value;
    }

    private static HearthtaleGlobalDataStorage Armed => HearthtaleGlobalDataStorage.Instance;

    private string TimerKey => iid.ToString();

    /// <summary>The booster is free for a time, and its toggle stays on and takes no tap until the time runs out.</summary>
    public bool IsInFreePeriod => (int)TimeManager.getRemainTime(TimerKey) >= 1;

    public void Init()
    {
        // Has to come first: with IsOn still true, the recommended tap below would cancel the
        // booster rather than arm it.
        ForgetEarlierChoice();
        iconFree.IsActive = false;
        CheckLock();
        UpdateCount();
        CheckRecommendFromRecommendPopUp();
        SetLimitTime();
        SetPartyTimeMode();
    }

    public void OnSelectBooster()
    {
        // A locked booster can be turned off but not on.
        if (_canUseTimeLimit || (_isLock && !IsOn))
            return;

        if (IsOn)
            Cancel();
        else if (BoosterStock.Count(iid) > 0 || tutorialView is not null)
            SetUse();
        else
            PopUpBoosterShop();
    }

    /// <summary>Makes the booster free for as long as this toggle is on screen.</summary>
    public void SetTutorialMode(BoosterTutorialView view)
    {
        tutorialView = view;
        goCount.IsActive = false;
        iconFree.IsActive = true;
    }

    public void UpdateCount()
    {
        goCount.IsActive = !_isLock;
        txtCount.SetNumber(BoosterStock.Count(iid));
    }

    public void Shake() => Node.ShakeForAttention();

    public void TickLimitTime(float time)
    {
        txtTime.Text = TimeText.HourMinSec(time);
        // The flag lets the end run once: a later tick at 0 would otherwise turn off a toggle that
        // the player has since armed from stock.
        if (time > 0 || !_canUseTimeLimit)
            return;

        ShowFreePeriod(false);
        CancelOnTimeLimit();
    }

    protected override void OnEnable() => Init();

    /// <summary>
    /// The armed entries stay in the storage when the toggle goes off screen, because the level
    /// still has to read them.
    /// </summary>
    protected override void OnDisable()
    {
        tutorialView = null;
        TimeManager.RemoveTickListener(TimerKey, TickLimitTime);
    }

    // What was armed on a popup that the player then closed would otherwise go into the level behind a toggle that shows off.
    private void ForgetEarlierChoice()
    {
        _canUseTimeLimit = false;
        CancelOnTimeLimit();
        Armed.RemoveBooster(iid);
        Armed.PartyTimeBoosters.Remove(iid);
        // Init can run again while the toggle is enabled, so the listener goes before SetLimitTime
        // may add it anew.
        TimeManager.RemoveTickListener(TimerKey, TickLimitTime);
    }

    private void CheckLock()
    {
        _isLock = goLock.IsActive = !BoosterStock.IsUnlocked(iid);
        _txtUnlockLevel.SetTerm("Booster_Unlock_Level", BoosterStock.UnlockLevel(iid));
    }

    private void CheckRecommendFromRecommendPopUp()
    {
        if (Armed.recommendBoosetIID != IidToInt)
            return;

        // Cleared before the tap: with no stock the tap opens the shop, whose closing runs Init
        // again, and a value left here would reopen it.
        Armed.recommendBoosetIID = 0;
        OnSelectBooster();
    }

    private void SetLimitTime()
    {
        var seconds = (int)TimeManager.getRemainTime(TimerKey);
        // Remaining time is cut to whole seconds, so 0.9 becomes 0 and starts no free period,
        // while 1.5 becomes 1 and does.
        ShowFreePeriod(IsInFreePeriod);
        if (!_canUseTimeLimit)
            return;

        TimeManager.AddTickListener(TimerKey, TickLimitTime);
        txtTime.Text = TimeText.HourMinSec(seconds);
        SetUseOnTimeLimit();
    }

    private void SetUseOnTimeLimit()
    {
        IsOn = true;
        Armed.AddTimeLimitBooster(new START_BOOSTER_DATA { iid = iid });
    }

    private void CancelOnTimeLimit()
    {
        IsOn = false;
        Armed.RemoveTimeLimitBooster(iid);
    }

    private void ShowFreePeriod(bool isRunning)
    {
        _canUseTimeLimit = limitTimeObject.IsActive = isRunning;
        goCount.IsActive = !isRunning && !_isLock;
        goLock.IsActive = !isRunning && _isLock;
    }

    /// <summary>
    /// A gift set for step 2 is given at steps 2 and 3 but not at 1. IsOn is left as it was.
    /// </summary>
    private void SetPartyTimeMode()
    {
        if (DataManager.ContentsDataInfo.GetPartyTimeStep() >= PartyTimeStep)
            SetUsePartyTimeMode();
    }

    private void SetUsePartyTimeMode() => Armed.AddPartyTimeBooster(new START_BOOSTER_DATA { iid = iid, IsPartyTime = true });

    /// <summary>
    /// Only the shown number drops: with 3 in stock the badge reads 2, and Cancel reads the stock
    /// again to show 3.
    /// </summary>
    private void SetUse()
    {
        IsOn = true;
        iconFree.IsActive = false;
        Armed.AddBooster(new START_BOOSTER_DATA { iid = iid, IsTutorial = tutorialView is not null });
        if (tutorialView is not null)
            tutorialView.CompleteTutorial();
        else
            txtCount.SetNumber(BoosterStock.Count(iid) - 1);
    }

    private void Cancel()
    {
        IsOn = false;
        txtCount.SetNumber(BoosterStock.Count(iid));
        iconFree.IsActive = tutorialView is not null;
        Armed.RemoveBooster(iid);
    }

    private void PopUpBoosterShop()
    {
        var shop = PopupManager.Instance
            .ShowPopup<PopUpBoosterShop>(PopupLibrary.Instance.PopUpBoosterShop, showAfterActiveIsClosed: false);
        shop.SetIID((int)iid);
        shop.SetPopupClosedAction(Init);
    }
}

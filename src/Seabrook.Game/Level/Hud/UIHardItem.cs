/*
 * Runs one item's button. LevelStart loads the player's record, settles the lock and subscribes to
 * the item's count, and from then on UpdateCount chooses between buying and using. A tap goes
 * through SelectItem, which asks HardItemManager for a purchase or a selection. A tutorial's free
 * use counts as owning the item until UseCompleteTutorial ends it.
 */
namespace Seabrook.Game.Level;

/// <summary>The button of one hard item: locked in the first levels, then either ready to use or offering to buy.</summary>
public partial class UIHardItem : EventDispatcher
{
    public const int UnlockLevel = 6;

    private const int TutorialSortingOrder = 6;

    public Node lockCoverObject = null!;
    public Node selectedEffect = null!;
    public Node countObject = null!;
    public Label txtCount = null!;
    public Image iconPlus = null!;
    public Image iconFree = null!;
    public CanvasChangeOrder[] canvasChangeOrders = [];

    private UIHardItemTutorialView? _tutorialView;

    public Enum_ItemIID iid { get; private set; }

    public Enum_Ingame_TutorialCode TutorialProgressServerCode { get; private set; }

    public MyItemInfo? itemInfo { get; private set; }

    public INGAME_HARD_ITEM_UI_STATE CurrentState { get; private set; }

    /// <summary>A tutorial has armed the button with one free use.</summary>
    public bool isTutorialOn { get; private set; }

    /// <summary>
    /// A missing record compares as false, so without one only a tutorial makes the item available.
    /// </summary>
    private bool IsAvailable => itemInfo?.ItemCount > 0 || isTutorialOn;

    /// <summary>
    /// The record must be loaded before the subscription, which is skipped without it. The lock
    /// must be settled before UpdateCount, which for an item with a record hides the count badge
    /// that SetTutorialIcon has just shown on a locked button.
    /// </summary>
    public void LevelStart()
    {
        SetItemData();
        SetUnLockLevel();
        SetTutorialIcon();
        AddItemCountObserver();
        UpdateCount();
    }

    public virtual void SetItemData() => itemInfo = DataManager.MyInfo.GetMyItemInfo((int)iid);

    public void SetUnLockLevel()
    {
        // Goes by the level being played, not by the player's progress: level 5 is locked, level 6
        // is open.
        var isLocked = IngameDataStorage.Instance.loadedLevelData.gid < UnlockLevel;
        // USE is provisional here; UpdateCount turns it into BUY when the player has none.
        CurrentState = isLocked ? INGAME_HARD_ITEM_UI_STATE.LOCK : INGAME_HARD_ITEM_UI_STATE.USE;
        lockCoverObject.IsActive = isLocked;
        countObject.IsActive = !isLocked;
    }

    public void SetTutorialIcon()
    {
        countObject.IsActive = !isTutorialOn;
        iconFree.Node.IsActive = isTutorialOn;
    }

    public void AddItemCountObserver() => itemInfo?.itemCountObserver.Subscribe(_ => UpdateCount()).BindTo(this);

    public void UpdateCount()
    {
        if (itemInfo is null)
            return;

        // A lock outranks the count, so a change in the count cannot open the button.
        if (CurrentState == INGAME_HARD_ITEM_UI_STATE.LOCK)
        {
            countObject.IsActive = false;
            return;
        }

        txtCount.SetNumber(itemInfo.ItemCount);
        txtCount.Node.IsActive = IsAvailable;
        iconPlus.Node.IsActive = !IsAvailable;
        CurrentState = IsAvailable ? INGAME_HARD_ITEM_UI_STATE.USE : INGAME_HARD_ITEM_UI_STATE.BUY;
    }

    public bool CanSelect() => CurrentState != INGAME_HARD_ITEM_UI_STATE.LOCK
        && GameManager.Instance.getController<InputController>().CurrentState is not (INPUT_STATE.LOCK or INPUT_STATE.FINALE)
        && GameManager.Instance.IsAwaitingMove;

    public void SelectItem()
    {
        if (!CanSelect())
            return;

        if (CurrentState == INGAME_HARD_ITEM_UI_STATE.BUY)
        {
            HardItemManager.Instance.Buy((int)iid);
        }
        else if (IsAvailable)
        {
            HardItemManager.Instance.SelectItem(this, isTutorialOn);
            _tutorialView?.CompleteTutorial();
            // Dropped so that the view hears of only one selection. The free use itself stays
            // armed until UseCompleteTutorial.
            _tutorialView = null;
        }
    }

    public void Shake() => Node.ShakeForAttention();

    public void SetTutorialMode(UIHardItemTutorialView view)
    {
        (_tutorialView, isTutorialOn) = (view, true);
        // With the free use armed, a button at 0 goes from BUY to USE, so a tap selects the item
        // instead of buying it.
        UpdateCount();
        SetTutorialIcon();
    }

    public void ChangeLayerForTutorial()
    {
        foreach (var canvas in canvasChangeOrders)
            canvas.ChangeOrder(TutorialSortingOrder);
    }

    public void ChangeLayerReturnTutorialEnd()
    {
        foreach (var canvas in canvasChangeOrders)
            canvas.ReturnToDefault();
    }

    /// <summary>
    /// Leaves isTutorialOn as it is, so a free use that was called off can be taken again.
    /// </summary>
    public void UseCancel()
    {
        selectedEffect.IsActive = false;
        SetTutorialIcon();
        UpdateCount();
    }

    public void UseCompleteTutorial()
    {
        if (!isTutorialOn)
            return;

        // Cleared before the two refreshes, which both read it. An unlocked item with a count of 0
        // then goes back to BUY.
        isTutorialOn = false;
        SetTutorialIcon();
        UpdateCount();
    }

    /// <summary>The tutorial view, not the button, knows which level teaches an item.</summary>
    public bool IsTutorialLevel() => false;
}

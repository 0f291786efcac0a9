namespace Seabrook.Game.Meta;

/// <summary>The panel of one decoration slot: its picture in the room, its icon, and the handle by which it is furnished.</summary>
public sealed partial class UIEpisodeSlotItem : UIObjectWithEffectBase
{
    /// <summary>What a panel that cannot be furnished reports in place of its index.</summary>
    public const int NoIndex = -1;

    private const float IconFadeSeconds = 0.25f;

    public Node goIconGroup = null!;

    /// <summary>The icon's place on the screen once it has been brought inside the room's boundary.</summary>
    public Vector2 currentIconGroupPos;

    /// <summary>How the current state hears of the chooser's selections.</summary>
    public Action<int>? onSelectWindowSelectionEvent;

    private readonly UIFSM fsm = new();
    private Node goIconActivated = null!;
    private Node goIconSelectable = null!;
    private Image slotIcon = null!;
    private Image slotIconDrag = null!;
    private Image decorationImage = null!;
    private Label textItemName = null!;
    private Label textPrice = null!;
    private Node iconCoin = null!;
    private Node iconTicket = null!;
    private UIDragDrop _handle = null!;
    private Node _bubble = null!;
    private Node _priceTag = null!;

    private Action<int>? onSelected;
    private Action? onConfirmSlotItem;
    private Action? onCancelSlotItem;
    private DeleBoolReturnType? onAbleToBePlaced;
    private DeleVec3ReturnType? onGetNewPosition;
    private int slotItemListIndex = NoIndex;
    private DecorationItemSlot? mySlotInfo;
    private UISlotItemSelectWindow? uiSlotItemSelectWindow;
    private UICutscene? uiCutscene;

    public DecorationItemSlot MySlotInfo => mySlotInfo ?? throw new InvalidOperationException("The panel has no slot yet.");

    public EnumEpisodeSlotState currentState => (EnumEpisodeSlotState)(fsm.CurrentState?.StateID ?? 0);

    /// <summary>From the first confirmation of this slot until its cutscene has closed.</summary>
    public bool IsCutsceneDue { get; private set; }

    /// <summary>The sprite that the room shows here, which during a choice is the variant being tried out.</summary>
    public string? ShownPicture => decorationImage.SpriteName;

    public bool IsIconShown => goIconActivated.IsActive;

    /// <summary>What the slot's picture covers of the screen at the panel's own size, while the room shows one.</summary>
    public Rect? PictureArea => decorationImage.Node is { IsActiveInWorld: true } picture && decorationImage.Sprite is not null
        ? Rect.Around(picture.Position, picture.Size)
        : null;

    /// <summary>What the icon draws that another icon must keep clear of: the bubble and its price tag.</summary>
    public IReadOnlyList<Node> IconParts => [_bubble, _priceTag];

    public void Init(
        DecorationItemSlot slotInfo,
        UISlotItemSelectWindow selectWindow,
        UICutscene uiCutscene,
        Action<int> onSelected,
        int nSlotItemListIndex,
        DeleBoolReturnType onAbleToBePlaced,
        Action onConfirmSlotItem,
        Action onCancelSlotItem,
        bool isSpecial,
        DeleVec3ReturnType? onGetNewPosition)
    {
        (mySlotInfo, slotItemListIndex, uiSlotItemSelectWindow, this.uiCutscene) = (slotInfo, nSlotItemListIndex, selectWindow, uiCutscene);
        (this.onSelected, this.onConfirmSlotItem, this.onCancelSlotItem) = (onSelected, onConfirmSlotItem, onCancelSlotItem);
        (this.onAbleToBePlaced, this.onGetNewPosition) = (onAbleToBePlaced, onGetNewPosition);

        Node.LocalPosition = slotInfo.iconPos;
        textItemName.SetTerm(slotInfo.itemName);
        textPrice.SetNumber(slotInfo.price);
        iconCoin.IsActive = !isSpecial;
        iconTicket.IsActive = isSpecial;
        if (Sprites.Find(GlobalFunctions.GetSlotTypeImageName(slotInfo.slotCategory)) is { } kind)
            slotIcon.Sprite = slotIconDrag.Sprite = kind;

        fsm.AddState(new UISlot_NotActivated(this));
        fsm.AddState(new UISlot_IconActivated(this));
        fsm.AddState(new UISlot_IconSelectConfirm(this, _handle));
        fsm.AddState(new UISlot_ItemSelectable(this, PlayCutscene, onConfirmSlotItem));
        fsm.AddState(new UISlot_ItemSelected(this, onConfirmSlotItem));

        goIconGroup.Position = currentIconGroupPos = UISlotOutOfBoundaryChecker.Instance.CheckOutOfBoundary(goIconGroup);
        SetSlotAsDefaultState(setDisable: false);
    }

    /// <summary>Drops whatever was being chosen, and shows the slot as it is recorded.</summary>
    /// <param name="setDisable">Keeps the icon of a placeable slot out of sight, while another slot is being furnished.</param>
    public void SetSlotAsDefaultState(bool setDisable)
    {
        if (mySlotInfo is not { } slot)
        {
            myLog.LogError("this.mySlotInfo is null");
            return;
        }

        var picture = slot.GetSlotDecorationImage();
        ShowPicture(picture);
        if (!SpawnAnimatedObject(slot.CurrnetSelectedItemIdx))
            ClearAllAnimatedObj();

        if (picture is null && slot.IsDemolitionSlot())
        {
            ChangeState(EnumEpisodeSlotState.NotActivated);
        }
        else if (IsPurchaced())
        {
            ChangeState(EnumEpisodeSlotState.ItemSelected);
        }
        else if (onAbleToBePlaced?.Invoke(slot.slotID) != true)
        {
            ChangeState(EnumEpisodeSlotState.NotActivated);
        }
        else
        {
            ChangeState(EnumEpisodeSlotState.IconActivated);
            ShowHideObjectIcon(setDisable);
            SetIconPosition();
        }
    }

    public void OnClickIcon()
    {
        if (TutorialManager.Instance.IsTutorialInProgress && currentState != EnumEpisodeSlotState.IconActivated)
            return;

        onSelected?.Invoke(currentState == EnumEpisodeSlotState.NotActivated ? NoIndex : slotItemListIndex);
    }

    public void ClickCurrentState()
    {
        if (currentState == EnumEpisodeSlotState.NotActivated)
            return;

        UIOpen();
        fsm.OnClickCurrentState();
    }

    public bool IsNowSelected() => currentState is EnumEpisodeSlotState.IconSelectConfirm or EnumEpisodeSlotState.ItemSelectable;

    public bool IsPurchaced() => MySlotInfo.CurrnetSelectedItemIdx >= 0;

    public void ChangeState(EnumEpisodeSlotState newState) => fsm.ChangeState((int)newState);

    public void CancelSelect() => onCancelSlotItem?.Invoke();

    /// <summary>Starts the slot's cutscene, which plays only the first time the slot is filled. Its closing confirms once more.</summary>
    public bool PlayCutscene(int nIdx)
    {
        if (IsPurchaced())
            uiCutscene = null;
        if (uiCutscene is not { } player)
            return false;

        IsCutsceneDue = true;
        UITopUIGroupInfo.ShowPeriodAni(() => player.Play(MySlotInfo.cutscene, OnCutsceneClosed, subject: MySlotInfo.iconPos));
        return true;
    }

    public bool SpawnAnimatedObject(int nIdx)
    {
        if (MySlotInfo.TryGetAnimationObj(nIdx) is not { } animation)
            return false;

        ClearAllAnimatedObj();
        animation.Spawn(parent: decorationImage.Node);
        return true;
    }

    public void ClearAllAnimatedObj()
    {
        foreach (var child in decorationImage.Node.Children)
            child.Destroy();
    }

    public void ShowHideObjectIcon(bool hide) => goIconActivated.IsActive = !hide;

    public void ShowControls(bool icon, bool handle)
    {
        goIconActivated.IsActive = icon;
        goIconSelectable.IsActive = handle;
    }

    public void SetIconPosition()
    {
        if (onGetNewPosition?.Invoke(MySlotInfo.slotID) is { } position && position != Vector2.Zero)
            goIconGroup.Position = position;
    }

    /// <summary>Tries out a variant; an index that the slot does not have empties the place.</summary>
    public void SetSlotImage(int idx)
    {
        var picture = MySlotInfo.GetSlotDecorationImage(idx);
        ShowPicture(picture);
        if (picture is not null)
            UIOpen();
    }

    public bool IsOpenSelectWindow() => uiSlotItemSelectWindow?.IsOpen(MySlotInfo.SlotIndex) == true;

    public void OpenSelectWindow() => uiSlotItemSelectWindow?.OpenSlotItemSelectWindow(MySlotInfo, OnSelectObject);

    public void CloseSelectWindow() => uiSlotItemSelectWindow?.OnCancelButton();

    /// <summary>Takes a variant's index, or one of the chooser's two codes.</summary>
    public void OnSelectObject(int idx)
    {
        onSelectWindowSelectionEvent?.Invoke(idx);
        if (idx == UISlotItemSelectWindow.ConfirmCode)
        {
            PlayCloseAnimation(null);
            PlayInstallCompletedEffect();
        }
        else
        {
            PlayObjectSelectEffect();
        }
    }

    /// <summary>Takes the slot back to how the player first found it.</summary>
    public void SetForEpisodeClearEffectHide()
    {
        if (MySlotInfo.hasDefaultImage && !MySlotInfo.IsDemolitionSlot())
            ShowPicture(MySlotInfo.GetDefaultDecorationImage());
        else
            Node.IsActive = false;
    }

    public void SetForEpisodeClearEffectShow()
    {
        if (MySlotInfo.IsDemolitionSlot())
            return;

        ShowPicture(MySlotInfo.GetSlotDecorationImage());
        Node.IsActive = true;
        PlayObjectSelectEffect();
    }

    // The next icons come up as soon as a piece is recorded; they wait, unseen, until the characters have had their say.
    protected override void Update()
    {
        var step = Time.Delta / IconFadeSeconds;
        goIconGroup.Opacity = uiCutscene is { IsPlaying: true } ? 0 : Math.Min(goIconGroup.Opacity + step, 1);
    }

    private void ShowPicture(string? spriteName)
    {
        decorationImage.SpriteName = spriteName;
        decorationImage.SetNativeSize();
        decorationImage.Node.IsActive = spriteName is not null;
    }

    private void OnCutsceneClosed()
    {
        IsCutsceneDue = false;
        onConfirmSlotItem?.Invoke();
    }
}

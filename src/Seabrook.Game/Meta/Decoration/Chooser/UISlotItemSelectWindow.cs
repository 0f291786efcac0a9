namespace Seabrook.Game.Meta;

/// <summary>The tray in which the player tries out a slot's variants and pays for one. All the slots share it.</summary>
public sealed partial class UISlotItemSelectWindow : UIObjectWithEffectBase
{
    /// <summary>Sent to the panel in place of a variant's index: keep the variant on show.</summary>
    public const int ConfirmCode = 999;

    /// <summary>Sent to the panel in place of a variant's index: put back what was there.</summary>
    public const int CancelCode = -1;

    private Node goUIObjects = null!;
    private Node selectMarker = null!;
    private UISlotItemSelect[] uiSlotItemSelects = [];
    private Node openEffectPos = null!;
    private Node closeEffectPos = null!;
    private Action<int>? currentSelectAction;
    private DecorationItemSlot? _slotInfo;
    private int _currentSelectIndex;
    private int nCurrentSlotIdx;

    /// <summary>Whether the tray stands at the top of the screen rather than at its foot.</summary>
    public bool IsAtTop { get; private set; }

    public IEnumerable<UISlotItemSelect> ShownEntries => uiSlotItemSelects.Where(entry => entry.Node.IsActive);

    public void OpenSlotItemSelectWindow(DecorationItemSlot slotInfo, Action<int> onSelectItem)
    {
        currentSelectAction = onSelectItem;
        Mark(Math.Max(slotInfo.CurrnetSelectedItemIdx, 0));
        goUIObjects.IsActive = true;
        Init(slotInfo);
        RegisterCloseButtonEvent(OnCancelButton);
        UIOpen();
        SignalManager<DecorationItemSlot>.Notify(SignalTypes.OPEN_SLOT_WINDOW, slotInfo);
    }

    public void Init(DecorationItemSlot slotInfo)
    {
        openEffect ??= ParticlePoolManager.Particle_SlotOpen.Spawn(parent: openEffectPos);
        closeEffect ??= ParticlePoolManager.Particle_SlotClose.Spawn(parent: closeEffectPos);
        _slotInfo = slotInfo;
        nCurrentSlotIdx = slotInfo.SlotIndex;
        _title.SetTerm(slotInfo.itemName);
        _cancelButton.Interactable = !TutorialManager.Instance.IsTutorialInProgress;

        foreach (var (index, entry) in uiSlotItemSelects.Index())
        {
            entry.Node.IsActive = index < slotInfo.itemList.Count;
            if (entry.Node.IsActive)
                entry.SetData(slotInfo, index);
        }

        // Now rather than at the end of the frame: the tutorial is about to point at the confirm button.
        goUIObjects.Get<Layout>().Refit();
        if (slotInfo.CurrnetSelectedItemIdx < 0)
            OnSelectObject(0);
    }

    public void OnSelectObject(int idx)
    {
        if (currentSelectAction is null)
        {
            myLog.LogError($"현재 선택 슬롯 액션이 null일 수 없음. 체크. {idx}");
            return;
        }

        Mark(idx);
        currentSelectAction(idx);
    }

    public void OnConfirmButton() => CheckCanConfirm();

    public void CheckCanConfirm()
    {
        if (_slotInfo is not { } slot)
            return;

        var payType = (EnumSlotPayType)slot.GetPayType(_currentSelectIndex);
        if (SlotPayment.IsOwned(slot, _currentSelectIndex))
            OnConfirm();
        else if (payType == EnumSlotPayType.AD)
            CheckCanWatchAD();
        else if (payType == EnumSlotPayType.Jewel)
            CheckCanUseJewel(slot.GetPrice(_currentSelectIndex));
        else
            CheckCanUseCoin(slot.GetPrice(_currentSelectIndex));
    }

    /// <summary>A coin price, which the event's room takes in tickets.</summary>
    public void CheckCanUseCoin(int price) => Settle(
        PeriodEpisodeSystem.PaysInTickets(EnumSlotPayType.Coin) ? SlotPayment.CheckTickets(price) : SlotPayment.CheckCoins(price));

    public void CheckCanUseJewel(int jewelPrice) => Settle(SlotPayment.CheckJewels(jewelPrice));

    public void CheckCanWatchAD() => RewardAdCall.SlotItem.Run(RewardADResult);

    /// <summary>An advert that was not watched out leaves the chooser open.</summary>
    public void RewardADResult(bool result)
    {
        if (result)
            OnConfirm();
    }

    public void OnConfirm()
    {
        currentSelectAction?.Invoke(ConfirmCode);
        currentSelectAction = null;
        Close(isConfirm: true);
    }

    public void OnCancelButton()
    {
        if (!TutorialManager.Instance.IsTutorialInProgress)
            Close(isConfirm: false);
    }

    public void Close(bool isConfirm)
    {
        if (IsSlotOpen())
            UIClose();
        if (!isConfirm)
            currentSelectAction?.Invoke(CancelCode);
        currentSelectAction = null;
        goUIObjects.IsActive = false;
        RemoveCloseButtonEvent();
        SignalManager<object>.Notify(SignalTypes.CLOSE_SLOT_WINDOW, isConfirm);
    }

    public bool IsSlotOpen() => goUIObjects.IsActive;

    /// <summary>Whether the chooser shows that slot. If it shows another, it is cancelled.</summary>
    public bool IsOpen(int nSlotNo)
    {
        if (IsSlotOpen() && nSlotNo != nCurrentSlotIdx)
            OnCancelButton();
        return IsSlotOpen() && nSlotNo == nCurrentSlotIdx;
    }

    public override void PlayCloseAnimation(Action? endAnimation)
    {
    }

    /// <summary>What the tray and its name cover of the screen, standing at its foot or at its top.</summary>
    public Rect Footprint(bool atTop)
    {
        var shown = Area(goUIObjects);
        var name = Area(_nameTag);
        var min = Vector2.Min(shown.Min, name.Min);
        var max = Vector2.Max(shown.Max, name.Max);
        var rise = (atTop ? RiseToTop() : 0) - Node.AnchoredPosition.Y + FootLift;
        return new Rect(min + new Vector2(0, rise), max - min);
    }

    /// <summary>Puts the tray at the top of the screen, or back at its foot.</summary>
    public void StandAtTop(bool atTop)
    {
        var rise = atTop ? RiseToTop() : 0;
        Node.AnchoredPosition = new Vector2(0, FootLift + rise);
        IsAtTop = atTop;
    }

    // At the top, the name stands as far below the screen's top as the tray stands above its foot.
    private float RiseToTop()
    {
        var atFoot = Footprint(atTop: false);
        return Screen.Height - atFoot.Max.Y - atFoot.Min.Y;
    }

    private static Rect Area(Node node) => Rect.Around(node.Position, node.Size * node.WorldScale);

    private void Mark(int idx)
    {
        _currentSelectIndex = idx;
        selectMarker.SetParent(uiSlotItemSelects[idx].Node);
        selectMarker.SiblingIndex = 0;
    }

    private void Settle(bool canPay)
    {
        if (canPay)
            OnConfirm();
        else
            OnCancelButton();
    }
}

namespace Seabrook.Game.Meta;

/// <summary>A state of a slot's panel that listens to the variant chooser.</summary>
public abstract class UISlotChoosingBase(UIEpisodeSlotItem panel, EnumEpisodeSlotState id, Action OnConfirmSlotItem) : UISlotBase(panel, id)
{
    /// <summary>The variant that is being tried out.</summary>
    protected int nLastSelectedIdx;

    public override void OnEnter()
    {
        nLastSelectedIdx = Math.Max(Slot.CurrnetSelectedItemIdx, 0);
        uiSlotItem.onSelectWindowSelectionEvent = OnSelectObject;
        uiSlotItem.ShowControls(icon: false, handle: false);
    }

    public override void OnExit(Enum_TransitionState exitState)
    {
        base.OnExit(exitState);
        uiSlotItem.onSelectWindowSelectionEvent = null;
    }

    public override void OnAction()
    {
        if (uiSlotItem.IsOpenSelectWindow())
            uiSlotItem.CloseSelectWindow();
        else
            StartChoosing();
    }

    protected abstract void StartChoosing();

    protected virtual void Preview(int idx)
    {
        nLastSelectedIdx = idx;
        uiSlotItem.SetSlotImage(idx);
    }

    protected virtual void Cancel() => uiSlotItem.SetSlotAsDefaultState(setDisable: false);

    /// <summary>Pays for the variant on show and records it, unless it is the one that is placed already.</summary>
    protected virtual void Confirm()
    {
        if (nLastSelectedIdx != Slot.CurrnetSelectedItemIdx)
            DataManager.EnteredEpisodeProgress.SetCurrentEpisodeSlotItem(Slot, nLastSelectedIdx, OnConfirmSlotItem, ShowRecorded);
    }

    // A choice that the server turns down must not stay on show as if it had been bought.
    private void ShowRecorded()
    {
        if (!uiSlotItem.IsDestroyed)
            uiSlotItem.SetSlotAsDefaultState(setDisable: false);
    }

    private void OnSelectObject(int idx)
    {
        if (idx == UISlotItemSelectWindow.ConfirmCode)
            Confirm();
        else if (idx == UISlotItemSelectWindow.CancelCode)
            Cancel();
        else
            Preview(idx);
    }
}

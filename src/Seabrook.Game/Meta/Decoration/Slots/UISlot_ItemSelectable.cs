/*
 * Drives a slot while its variant is being picked. Entering opens the chooser, and the overrides
 * add sound, lobby visibility and event reports to what UISlotChoosingBase does for a preview, a
 * cancel or a confirmation. A demolition slot skips the choice: OnEnter checks the balance and
 * calls Confirm itself. Confirm ends by moving the panel to ItemSelected, whose tap leads back
 * here.
 */
namespace Seabrook.Game.Meta;

/// <summary>The chooser is open on this slot. A demolition has nothing to choose, and is confirmed at once.</summary>
public sealed class UISlot_ItemSelectable(UIEpisodeSlotItem panel, DeleBoolReturnType playCutscene, Action onConfirmSlotItem)
    : UISlotChoosingBase(panel, EnumEpisodeSlotState.ItemSelectable, onConfirmSlotItem)
{
    public override void OnEnter()
    {
        base.OnEnter();
        if (!Slot.IsDemolitionSlot())
        {
            uiSlotItem.OpenSelectWindow();
        }
        else if (SlotPayment.CheckBalance(Slot, nLastSelectedIdx))
        {
            uiSlotItem.PlayDemolitionEffect();
            Confirm();
            // The count is one past the last index, so it matches no variant: with 3 variants the
            // valid indexes end at 2.
            uiSlotItem.SetSlotImage(Slot.itemList.Count);
        }
        else
        {
            // Too little money ends the visit here, before the install effect and the hiding of
            // the lobby below.
            uiSlotItem.CancelSelect();
            return;
        }

        uiSlotItem.PlayInstallEffect();
        UILobbyMain.Instance.HideObjects(isConfirmItem: true);
    }

    protected override void StartChoosing() => uiSlotItem.OpenSelectWindow();

    protected override void Preview(int idx)
    {
        Sounds.Play(DefineValues.SFX_Slot_Click);
        base.Preview(idx);
    }

    protected override void Cancel()
    {
        base.Cancel();
        UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);
    }

    protected override void Confirm()
    {
        // The result picks the report: true is logged as an installation, false as a change of
        // piece, which also brings the lobby back.
        if (playCutscene(UISlotItemSelectWindow.ConfirmCode))
        {
            ReportInstalled(DataManager.EnteredEpisodeProgress);
        }
        else
        {
            UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);
            AppEventManager.AppEvent_OBJECT_CHANGE(
                Slot.slotID, DataManager.MyInfo.IsPaymentUser, DataManager.EpisodeProgress.currentEpisodeCode);
        }

        base.Confirm();
        uiSlotItem.ChangeState(EnumEpisodeSlotState.ItemSelected);
    }

    /// <summary>
    /// Packs the progress into one number: episode 3, sub-number 2, with 4 slots placed gives 30000
    /// + 2000 + 4 + 1 = 32005.
    /// </summary>
    private static void ReportInstalled(EpisodeProgressContainerBase progress) => AppEventManager.AppEvent_OBJ_INSTALLED(
        (progress.currentEpisodeNo * 10000) + (progress.currentEpisodeSubNo * 1000) + progress.GetPlacedSlotCount() + 1,
        progress.currentEpisodeCode);
}

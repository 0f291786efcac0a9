/*
 * Waits with the icon on show; its action plays the click, moves the first-slot tutorial on and
 * enters IconSelectConfirm, whose OnEnter swaps the icon for the handle.
 */
namespace Seabrook.Game.Meta;

/// <summary>A slot that can be furnished, and shows its icon and price.</summary>
public sealed class UISlot_IconActivated(UIEpisodeSlotItem panel) : UISlotBase(panel, EnumEpisodeSlotState.IconActivated)
{
    public override void OnEnter() => uiSlotItem.ShowControls(icon: true, handle: false);

    public override void OnAction()
    {
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.Slot);
        Sounds.Play(DefineValues.SFX_Slot_Click);
        TutorialManager.Instance.MoveNextStep(Enum_TutorialCode.FirstSlot);
        uiSlotItem.ChangeState(EnumEpisodeSlotState.IconSelectConfirm);
        uiSlotItem.UIOpen();
    }
}

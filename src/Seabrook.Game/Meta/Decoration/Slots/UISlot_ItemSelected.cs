namespace Seabrook.Game.Meta;

/// <summary>A furnished slot. A tap on the piece opens the chooser again.</summary>
public sealed class UISlot_ItemSelected(UIEpisodeSlotItem panel, Action onConfirmSlotItem)
    : UISlotChoosingBase(panel, EnumEpisodeSlotState.ItemSelected, onConfirmSlotItem)
{
    protected override void StartChoosing()
    {
        Sounds.Play(DefineValues.SFX_Slot_Click);
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.Object);
        uiSlotItem.ChangeState(EnumEpisodeSlotState.ItemSelectable);
    }
}

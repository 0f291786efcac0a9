namespace Seabrook.Game.Meta;

/// <summary>A slot whose turn has not come, or whose rubble is gone.</summary>
public sealed class UISlot_NotActivated(UIEpisodeSlotItem panel) : UISlotBase(panel, EnumEpisodeSlotState.NotActivated)
{
    public override void OnEnter() => uiSlotItem.ShowControls(icon: false, handle: false);
}

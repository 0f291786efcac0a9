/*
 * Base of the panel's states, tying each to its panel and to the back button. Leaving a state
 * unregisters its cancel handler.
 */
namespace Seabrook.Game.Meta;

/// <summary>One state of a slot's panel.</summary>
public abstract class UISlotBase : UIState
{
    protected readonly UIEpisodeSlotItem uiSlotItem;

    protected UISlotBase(UIEpisodeSlotItem uiSlotItem, EnumEpisodeSlotState id)
        : base((int)id)
    {
        this.uiSlotItem = uiSlotItem;
        // Kept in a field so that RemoveEvent gets the same delegate that a state registered.
        onCloseByButton = CancelIfEntered;
    }

    protected DecorationItemSlot Slot => uiSlotItem.MySlotInfo;

    public override void OnExit(Enum_TransitionState exitState)
    {
        // Has to read prevState before it is cleared below.
        if (exitState == Enum_TransitionState.MoveToPrev && prevState is not null)
            uiSlotItem.ChangeState((EnumEpisodeSlotState)prevState.StateID);
        BackButtonHandler.Instance.RemoveEvent(onCloseByButton);
        prevState = null;
    }

    private void CancelIfEntered()
    {
        // Without a previous state there is nothing to cancel.
        if (prevState is not null)
            uiSlotItem.CancelSelect();
    }
}

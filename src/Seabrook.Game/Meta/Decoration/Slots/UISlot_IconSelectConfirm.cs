/*
 * Brings out the drag handle with its hints and waits for a drop. A successful drop leads to
 * ItemSelectable, while the back button cancels through the base class. The hints are spawned on
 * entry and recycled on exit, so they last no longer than the state.
 */
namespace Seabrook.Game.Meta;

/// <summary>The handle is out, and the player drags it onto the slot.</summary>
public sealed class UISlot_IconSelectConfirm : UISlotBase
{
    private readonly UIDragDrop uiDragDrop;
    private readonly float mySlotAngle;
    private Node? spawnedDragSlotEffect;
    private Node? spawnedFinger;
    private UILobbyStartButton? startButton;

    public UISlot_IconSelectConfirm(UIEpisodeSlotItem panel, UIDragDrop handle)
        : base(panel, EnumEpisodeSlotState.IconSelectConfirm)
    {
        uiDragDrop = handle;
        uiDragDrop.onDropSuccess = OnDropSuccess;
        // Called once, in the constructor, because SetPosition adds its offset to the present
        // place: (-250, 225) can become (250, -225), and a second call would shift it again.
        mySlotAngle = uiDragDrop.SetPosition();
    }

    public override void OnEnter()
    {
        // Compares only the last four decimal digits, so codes that differ above them, such as
        // 10001 and 20001, count as equal.
        if (GlobalFunctions.GetEpisodeCodeFromSlotID(Slot.slotID) % 10000 == DefineValues.FirstEpisodeCode % 10000)
            spawnedFinger = ParticlePoolManager.FX_TutoFinger.Spawn(parent: uiSlotItem.goIconGroup).Scaled(1).Rotated(mySlotAngle);

        uiSlotItem.ShowControls(icon: false, handle: true);
        spawnedDragSlotEffect = ParticlePoolManager.FX_SlotIconSelect.Spawn(parent: uiDragDrop.Node).Scaled(1);
        uiDragDrop.SetEffect(spawnedDragSlotEffect, spawnedFinger);

        // Asking sends the chooser away if it is showing another slot.
        uiSlotItem.IsOpenSelectWindow();
        BackButtonHandler.Instance.RegisterEvent(onCloseByButton);
    }

    public override void OnExit(Enum_TransitionState exitState)
    {
        base.OnExit(exitState);
        // The handle must let go of the hints before they are recycled, or it would go on
        // switching nodes that it no longer owns.
        uiDragDrop.SetEffect(null, null);
        PutAway(ref spawnedFinger);
        PutAway(ref spawnedDragSlotEffect);
        uiSlotItem.ShowControls(icon: false, handle: false);
    }

    private static void PutAway(ref Node? effect)
    {
        effect?.Hidden().Recycle();
        effect = null;
    }

    private void OnDropSuccess()
    {
        startButton ??= World.Current.Objects.Find<UILobbyStartButton>();
        Sounds.Play(DefineValues.SFX_Slot_Drop);
        startButton?.HideStartButtonArrow();
        // Runs this state's OnExit, which hides the handle while its OnDragEnd is still under way.
        uiSlotItem.ChangeState(EnumEpisodeSlotState.ItemSelectable);
        TutorialManager.Instance.MoveNextStep(Enum_TutorialCode.FirstSlot);
    }
}

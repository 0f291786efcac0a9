namespace Seabrook.Game.Meta;

/// <summary>Holds the room and its slots' panels, and pans to a high or low slot while its variants are being tried out.</summary>
public sealed class UIEpisodeView : Behaviour
{
    /// <summary>A room is taller than a wide screen, which is what leaves space to pan.</summary>
    public const float RoomHeight = 1440;

    private const float RoomWidth = 1920;
    private const float PanSeconds = 0.5f;

    private List<UIEpisodeSlotItem> mySlotList = [];

    public static bool CanMoveByFactor() => ScreenSize.ScreenWidth / ScreenSize.ScreenHeight > 1.34f;

    public void SetMySlotList(List<UIEpisodeSlotItem> mySlots) => mySlotList = mySlots;

    /// <summary>Destroys the panels on show, and empties the list of whichever container made them.</summary>
    public void ClearSlots()
    {
        foreach (var panel in mySlotList)
            panel.Node.Destroy();
        mySlotList.Clear();
    }

    public void CheckMoveUpAndDown(DecorationItemSlot slotInfo)
    {
        if (!CanMoveByFactor())
            return;

        var spare = (RoomHeight - (RoomWidth / ScreenSize.ScreenWidth * ScreenSize.ScreenHeight)) / 2;
        var isOffCentre = Math.Abs(slotInfo.iconPos.Y) > ScreenSize.ScreenHeight / 4;
        PanTo(isOffCentre ? -Math.Sign(slotInfo.iconPos.Y) * spare : 0);
    }

    public void CheckReturnDefaultPos(object p) => PanTo(0);

    protected override void Start()
    {
        SignalManager<DecorationItemSlot>.AddListener(SignalTypes.OPEN_SLOT_WINDOW, CheckMoveUpAndDown);
        SignalManager<object>.AddListener(SignalTypes.CLOSE_SLOT_WINDOW, CheckReturnDefaultPos);
    }

    protected override void OnDisable()
    {
        SignalManager<DecorationItemSlot>.RemoveListener(SignalTypes.OPEN_SLOT_WINDOW, CheckMoveUpAndDown);
        SignalManager<object>.RemoveListener(SignalTypes.CLOSE_SLOT_WINDOW, CheckReturnDefaultPos);
    }

    private void PanTo(float y)
    {
        Node.KillTweens();
        Node.LocalMoveYTo(y, PanSeconds);
    }
}

namespace Seabrook.Game.Meta;

/// <summary>
/// Holds the room and its slots' panels, pans to a high or low slot while its variants are being tried out, and sends the chooser
/// to the top of the screen where at its foot it would hide what stands in front of the piece.
/// </summary>
public sealed class UIEpisodeView : Behaviour
{
    /// <summary>A room is taller than a wide screen, which is what leaves space to pan.</summary>
    public const float RoomHeight = 1440;

    private const float RoomWidth = 1920;
    private const float PanSeconds = 0.5f;

    /// <summary>A piece in front that the chooser would hide more of than this is as good as gone.</summary>
    private const float MostlyHidden = 0.5f;

    private List<UIEpisodeSlotItem> mySlotList = [];

    /// <summary>The tray in which the slots' variants are tried out.</summary>
    public UISlotItemSelectWindow? Chooser { get; set; }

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
        var y = Node.LocalPosition.Y;
        if (CanMoveByFactor())
        {
            var spare = (RoomHeight - (RoomWidth / ScreenSize.ScreenWidth * ScreenSize.ScreenHeight)) / 2;
            var isOffCentre = Math.Abs(slotInfo.iconPos.Y) > ScreenSize.ScreenHeight / 4;
            PanTo(y = isOffCentre ? -Math.Sign(slotInfo.iconPos.Y) * spare : 0);
        }

        Chooser?.StandAtTop(IsChooserBetterAtTop(slotInfo, y));
    }

    /// <summary>
    /// Hiding most of a piece that stands in front of the one being tried out, and overlaps it, makes the new piece look as if it
    /// stood before it. So the chooser leaves the foot of the screen when it would hide the greater part of such a piece there,
    /// and at the top hides less of it and no more of the piece being tried.
    /// </summary>
    /// <param name="y">Where the room stands once it has panned.</param>
    private bool IsChooserBetterAtTop(DecorationItemSlot slot, float y)
    {
        var tried = mySlotList.FindIndex(panel => panel.MySlotInfo == slot);
        if (Chooser is not { } chooser || tried < 0 || Panned(mySlotList[tried]) is not { } piece)
            return false;

        var (foot, top) = (chooser.Footprint(atTop: false), chooser.Footprint(atTop: true));
        if (HiddenShare(piece, top) > HiddenShare(piece, foot))
            return false;

        return mySlotList.Skip(tried + 1).Select(Panned).OfType<Rect>().Any(front =>
            Overlap(front, piece) > 0 && HiddenShare(front, foot) > MostlyHidden && HiddenShare(front, top) < HiddenShare(front, foot));

        Rect? Panned(UIEpisodeSlotItem panel) =>
            panel.PictureArea is { } area ? area with { Y = area.Y + y - Node.LocalPosition.Y } : null;
    }

    private static float HiddenShare(Rect piece, Rect cover) => Overlap(piece, cover) / (piece.Width * piece.Height);

    private static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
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

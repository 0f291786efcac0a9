namespace Seabrook.Game.Meta;

/// <summary>The handle that the player drags onto a slot. It rests on the side of the slot that faces the middle of the screen.</summary>
public sealed class UIDragDrop : Behaviour, IDragHandler, IPressHandler
{
    private const float RestAngle = 45;

    /// <summary>The handle's place for a slot in the lower right of the screen. The other quadrants mirror it.</summary>
    private static readonly Vector2 RestPosition = new(-250, 225);

    public Action? onDropSuccess;

    private UIDropArea targetDropArea = null!;
    private Node drapAreaPointer = null!;
    private Node iconImage = null!;
    private Node infoObject = null!;
    private Vector2 dragBeginPosition;
    private Vector2 dragDeltaBeginPosition;
    private Node? goDragSlotEffect;
    private Node? goDragFingerEffect;

    /// <summary>The handle, its name plate and the area to drop it on, which is the group's centre.</summary>
    public static Node Create(out UIDragDrop handle, out Image icon, out Label name)
    {
        handle = new UIDragDrop();
        var face = Ui.Panel("slot_bubble", Ui.Picture(null, 120).At(0, 8).As(out icon)).Sized(200).Rotated(-RestAngle);
        var pointer = Ui.Picture("icon_arrow", 84).At(0, -172).Bobbing(-22, 0.8f).Untouchable();
        return Ui.Group(
            UIDropArea.Create().As(out handle.targetDropArea),
            Ui.Group(pointer.As(out handle.drapAreaPointer), face.As(out handle.iconImage))
                .At(RestPosition).Rotated(RestAngle).With(handle),
            Ui.Picture("pill_dark").Sized(250, 54).At(RestPosition - new Vector2(0, 108)).As(out handle.infoObject)
                .With(Ui.Label("", TextStyles.OnDark).Stretched(16, 2, 16, 4).As(out name)));
    }

    /// <summary>Chooses the handle's resting place, and gives the angle at which it lies from the slot.</summary>
    public float SetPosition()
    {
        var angle = CalcPosition(ScreenSize.GetWhereAmIOnScreen(targetDropArea.Node.Position));
        dragBeginPosition = Node.AnchoredPosition;
        return angle;
    }

    public float CalcPosition(int nPos) => nPos switch
    {
        0 => Shift(new Vector2(500, -450), -135),
        1 => Shift(new Vector2(0, -450), -225),
        2 => RestAngle,
        3 => Shift(new Vector2(500, 0), -45),
        _ => 0,
    };

    /// <summary>Gives the handle the hints that show while it is not being dragged.</summary>
    public void SetEffect(Node? effect, Node? effectFinger)
    {
        (goDragSlotEffect, goDragFingerEffect) = (effect, effectFinger);
        SetEffects(true);
    }

    public void SetEffects(bool bVal)
    {
        drapAreaPointer.IsActive = bVal;
        infoObject.IsActive = bVal;
        goDragSlotEffect?.IsActive = bVal;
        goDragFingerEffect?.IsActive = bVal;
    }

    public void OnDragBegin(Vector2 pointer)
    {
        dragDeltaBeginPosition = pointer / DefineValues.CanvasScaleFactor;
        SetEffects(false);
    }

    public void OnDrag(Vector2 pointer)
    {
        Node.AnchoredPosition = dragBeginPosition + (pointer / DefineValues.CanvasScaleFactor) - dragDeltaBeginPosition;
        targetDropArea.AmIInDropArea(Node.AnchoredPosition);
    }

    public void OnDragEnd()
    {
        SetEffects(true);
        if (targetDropArea.AmIInDropArea(Node.AnchoredPosition))
        {
            onDropSuccess?.Invoke();
            targetDropArea.DropSuccess();
        }

        Node.AnchoredPosition = dragBeginPosition;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => OnDragBegin(pointer.PressPosition);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag(pointer.Position);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => OnDragEnd();

    // Taking the press also keeps a mere tap from reaching the panel, which would cancel.
    void IPressHandler.OnPress(PointerEvent pointer) => iconImage.ScaleTo(1.12f, 0.1f);

    void IPressHandler.OnRelease(PointerEvent pointer) => iconImage.ScaleTo(1, 0.15f);

    // The back key can put the handle away in the middle of a drag.
    protected override void OnDisable()
    {
        Node.AnchoredPosition = dragBeginPosition;
        iconImage.LocalScale = Vector2.One;
    }

    private float Shift(Vector2 offset, float angle)
    {
        Node.AnchoredPosition += offset;
        infoObject.AnchoredPosition += offset;
        Node.LocalRotation = angle;
        iconImage.LocalRotation = -angle;
        return angle;
    }
}

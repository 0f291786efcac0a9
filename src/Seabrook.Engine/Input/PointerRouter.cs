namespace Seabrook.Engine;

/// <summary>Hands presses, clicks, drags and the wheel to whatever lies under the pointer.</summary>
public sealed class PointerRouter(World world)
{
    private const float DragThreshold = 12;

    private readonly DrawList list = new();
    private Node? pressed;
    private Node? dragged;
    private bool isDragging;
    private Vector2 pressPosition;

    /// <summary>The frontmost node that would stop a touch at a point of the screen.</summary>
    public Node? HitTest(Vector2 point)
    {
        list.Collect(world);
        for (var index = list.Items.Count - 1; index >= 0; index--)
        {
            var item = list.Items[index];
            if (item is { TakesInput: true, Behaviour: IHitTarget target }
                && Matrix3x2.Invert(item.ToScreen, out var toLocal)
                && target.IsHit(Vector2.Transform(point, toLocal))
                && list.IsInsideClips(item.Clip, point))
            {
                return item.Behaviour.Node;
            }
        }

        return null;
    }

    /// <summary>The node that would be clicked at a point of the screen.</summary>
    public Node? ClickTargetAt(Vector2 point) => HandlerNode<IPressHandler>(HitTest(point));

    internal void Route(InputQueue input)
    {
        if (input.PointerWentDown)
            pressPosition = input.PointerPosition;

        var pointer = new PointerEvent(input.PointerPosition, input.PointerDelta, pressPosition);
        if (input.PointerWentDown)
            Press(pointer);
        else if (input.PointerWentUp)
            Release(pointer);
        else if (input.IsPointerHeld && pointer.Delta != Vector2.Zero)
            Drag(pointer);

        if (input.ScrollDelta != 0)
            Scroll(pointer.Position, input.ScrollDelta);
    }

    private static Node? HandlerNode<T>(Node? node)
    {
        while (node is not null && !node.Behaviours.Any(behaviour => behaviour is T))
            node = node.Parent;
        return node;
    }

    private static void Send<T>(Node? node, Action<T> message)
    {
        foreach (var behaviour in node?.Behaviours.ToArray() ?? [])
        {
            if (behaviour is T handler && behaviour.IsRunning)
                behaviour.Call(_ => message(handler));
        }
    }

    private void Press(PointerEvent pointer)
    {
        var hit = HitTest(pointer.Position);
        (pressed, dragged, isDragging) = (HandlerNode<IPressHandler>(hit), HandlerNode<IDragHandler>(hit), false);
        Send<IPressHandler>(pressed, handler => handler.OnPress(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragged is null || (!isDragging && Vector2.Distance(pointer.Position, pressPosition) < DragThreshold))
            return;

        if (!isDragging)
        {
            isDragging = true;
            if (pressed != dragged)
            {
                Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
                pressed = null;
            }

            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        var isClick = pressed is not null && !isDragging && ClickTargetAt(pointer.Position) == pressed;
        Send<IPressHandler>(pressed, handler => handler.OnRelease(pointer));
        if (isClick)
            Send<IPressHandler>(pressed, handler => handler.OnClick(pointer));
        if (isDragging)
            Send<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }

    private void Scroll(Vector2 point, float notches) =>
        Send<IScrollHandler>(HandlerNode<IScrollHandler>(HitTest(point)), handler => handler.OnScroll(notches));
}

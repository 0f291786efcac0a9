/*
 * Turns the pointer state that an InputQueue holds for the frame into calls on behaviours. Route
 * passes it to Press, Release or Drag, at most one of them, and then to Scroll if the wheel
 * turned. Press picks the receivers through HitTest and keeps them in fields; Drag and Release
 * work from those, wherever the pointer has gone since, until Release clears them.
 */
namespace Seabrook.Engine;

/// <summary>Hands presses, clicks, drags and the wheel to whatever lies under the pointer.</summary>
public sealed class PointerRouter(World world)
{
    private const float DragThreshold = 12;

    private readonly DrawList _list = new();
    private Node? _pressed;
    private Node? _dragged;
    private bool _isDragging;
    private Vector2 _pressPosition;

    /// <summary>The frontmost node that would stop a touch at a point of the screen.</summary>
    public Node? HitTest(Vector2 point)
    {
        // Collected afresh for each test, so the answer follows the tree as it is now. The walk
        // runs from the end of the list, where the frontmost items are.
        _list.Collect(world);
        for (var index = _list.Items.Count - 1; index >= 0; index--)
        {
            var item = _list.Items[index];
            // A transform without an inverse, such as a scale of zero, leaves no local point to
            // test, so the item is passed over.
            if (item is { TakesInput: true, Behaviour: IHitTarget target }
                && Matrix3x2.Invert(item.ToScreen, out var toLocal)
                && target.IsHit(Vector2.Transform(point, toLocal), item.Opacity)
                && _list.IsInsideClips(item.Clip, point))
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
        // Stored before the event is built, so that OnPress already sees its own press position.
        if (input.PointerWentDown)
            _pressPosition = input.PointerPosition;

        var pointer = new PointerEvent(input.PointerPosition, input.PointerDelta, _pressPosition);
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
        // Iterates over a copy, so a handler may add or remove behaviours. IsRunning is read at
        // each turn, which skips one that an earlier handler has switched off.
        foreach (var behaviour in node?.Behaviours.ToArray() ?? [])
        {
            if (behaviour is T handler && behaviour.IsRunning)
                behaviour.Call(_ => message(handler));
        }
    }

    private void Press(PointerEvent pointer)
    {
        var hit = HitTest(pointer.Position);
        (_pressed, _dragged, _isDragging) = (HandlerNode<IPressHandler>(hit), HandlerNode<IDragHandler>(hit), false);
        Send<IPressHandler>(_pressed, handler => handler.OnPress(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        // Measured from the press, not from the last frame: pressed at x 100, a move to 108 does
        // nothing, and one to 112 begins the drag, with OnBeginDrag and OnDrag in the same frame.
        if (_dragged is null || (!_isDragging && Vector2.Distance(pointer.Position, _pressPosition) < DragThreshold))
            return;

        if (!_isDragging)
        {
            _isDragging = true;
            // A drag taken by another node ends the press at once, without a click. If one node
            // handles both, its OnRelease waits for the real release.
            if (_pressed != _dragged)
            {
                Send<IPressHandler>(_pressed, handler => handler.OnRelease(pointer));
                _pressed = null;
            }

            Send<IDragHandler>(_dragged, handler => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(_dragged, handler => handler.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        // Decided before OnRelease is sent, because that handler may change what lies under the
        // pointer.
        var isClick = _pressed is not null && !_isDragging && ClickTargetAt(pointer.Position) == _pressed;
        Send<IPressHandler>(_pressed, handler => handler.OnRelease(pointer));
        if (isClick)
            Send<IPressHandler>(_pressed, handler => handler.OnClick(pointer));
        if (_isDragging)
            Send<IDragHandler>(_dragged, handler => handler.OnEndDrag(pointer));
        (_pressed, _dragged, _isDragging) = (null, null, false);
    }

    private void Scroll(Vector2 point, float notches) =>
        Send<IScrollHandler>(HandlerNode<IScrollHandler>(HitTest(point)), handler => handler.OnScroll(notches));
}

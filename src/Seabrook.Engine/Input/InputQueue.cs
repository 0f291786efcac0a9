namespace Seabrook.Engine;

/// <summary>
/// Takes the host's pointer and key events and deals them out to frames. A frame sees at most one press or release, so a click
/// that is quicker than a frame is still a press and then a release. Positions are on the virtual screen.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> _pending = new();
    private readonly List<Key> _keys = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Key,
        Text,
    }

    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    public bool IsPointerHeld { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public float ScrollDelta { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>A text field has the keyboard, so the host should deliver typed text.</summary>
    public bool WantsText { get; internal set; }

    public bool IsIdle => _pending.Count == 0;

    public void MovePointer(Vector2 position) => _pending.Enqueue(new Event(Kind.Move, position));

    public void PressPointer(Vector2 position) => _pending.Enqueue(new Event(Kind.Press, position));

    public void ReleasePointer(Vector2 position) => _pending.Enqueue(new Event(Kind.Release, position));

    public void Scroll(float notches) => _pending.Enqueue(new Event(Kind.Scroll, new Vector2(0, notches)));

    public void PressKey(Key key) => _pending.Enqueue(new Event(Kind.Key, Key: key));

    public void Type(string text) => _pending.Enqueue(new Event(Kind.Text, Text: text));

    public bool WasPressed(Key key) => _keys.Contains(key);

    internal void BeginFrame()
    {
        var before = PointerPosition;
        (PointerWentDown, PointerWentUp, ScrollDelta, TypedText) = (false, false, 0, "");
        _keys.Clear();

        while (_pending.TryPeek(out var next))
        {
            // A drag's last movement gets a frame of its own, with the pointer still held.
            if (next.Kind == Kind.Release && PointerPosition != before)
                break;

            Apply(_pending.Dequeue());
            if (next.Kind is Kind.Press or Kind.Release or Kind.Key)
                break;
        }

        PointerDelta = PointerWentDown ? Vector2.Zero : PointerPosition - before;
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                PointerPosition = next.Position;
                break;
            case Kind.Press or Kind.Release:
                var isHeld = next.Kind == Kind.Press;
                (PointerWentDown, PointerWentUp) = (isHeld && !IsPointerHeld, !isHeld && IsPointerHeld);
                (PointerPosition, IsPointerHeld) = (next.Position, isHeld);
                break;
            case Kind.Scroll:
                ScrollDelta += next.Position.Y;
                break;
            case Kind.Key:
                _keys.Add(next.Key);
                break;
            case Kind.Text:
                TypedText += next.Text;
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Position = default, Key Key = default, string Text = "");
}

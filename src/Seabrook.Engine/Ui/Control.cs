namespace Seabrook.Engine;

/// <summary>
/// Something the player operates. It is touched where its pictures are seen, or in its whole rectangle if it shows none, and it stops
/// those touches even while it ignores them.
/// </summary>
public abstract class Control : Behaviour, IHitTarget, IPressHandler
{
    /// <summary>Raised with true as the control is pressed and with false as it is let go.</summary>
    public event Action<bool>? PressChanged;

    public event Action<bool>? InteractableChanged;

    /// <summary>When off, the control ignores the player and may look it. Disabling the behaviour instead does so unseen.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            PressChanged?.Invoke(value);
        }
    }

    /// <summary>Whether a click would do anything now.</summary>
    public bool IsUsable => IsRunning && Interactable;

    // A control with a look leaves the touch to its pictures, which hand it up here where they are seen: the clear margin that a face
    // keeps for its shadow and its rounded corners is not the control, and a click there must reach what lies around it instead. Once
    // pressed, the control holds its whole rectangle, so that letting go still counts while its look is squashed under the finger.
    // A mark that the control wears, such as the count on its corner, is made untouchable so that it never takes a click meant for
    // a neighbour, but where it lies over the control's own rectangle it is still the control that the player sees and taps.
    // An image that is touched by its shape decides for the whole node.
    public bool IsHit(Vector2 localPoint) => IsHit(localPoint, opacity: 1);

    public bool IsHit(Vector2 localPoint, float opacity) =>
        Node.Find<Image>() is not { AlphaHitThreshold: > 0 }
        && Node.Rect.Contains(localPoint)
        && (IsPressed || !HasLook(Node) || WearsMarkAt(Node, Node.ToWorld(localPoint), opacity, isMark: false));

    /// <summary>Whether a node, or one below it, shows a picture that takes touches.</summary>
    private static bool HasLook(Node node)
    {
        if (!node.IsActive || !node.TakesInput)
            return false;

        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Image { Enabled: true, CanStopTouches: true })
                return true;
        }

        foreach (var child in node.Children)
        {
            if (HasLook(child))
                return true;
        }

        return false;
    }

    /// <summary>Whether an untouchable picture of the control's own, not of a control within it, is seen at a point of the world.</summary>
    private static bool WearsMarkAt(Node node, Vector2 worldPoint, float opacity, bool isMark)
    {
        foreach (var child in node.Children)
        {
            if (!child.IsActive || child.Find<Control>() is not null)
                continue;

            var childIsMark = isMark || !child.TakesInput;
            var seen = opacity * child.Opacity;
            if (childIsMark && child.Behaviours.Any(behaviour => behaviour is Image { Enabled: true } image && image.IsHit(child.ToLocal(worldPoint), seen)))
                return true;
            if (WearsMarkAt(child, worldPoint, seen, childIsMark))
                return true;
        }

        return false;
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        IsPressed = Interactable;
        if (Interactable)
            OnPress(pointer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IPressHandler.OnClick(PointerEvent pointer) => Click();

    /// <summary>Does what a click does, if the control is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick();
    }

    protected internal override void OnDisable() => IsPressed = false;

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick() { }
}

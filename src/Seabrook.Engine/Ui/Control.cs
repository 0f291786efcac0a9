namespace Seabrook.Engine;

/// <summary>Something the player operates. Its whole rectangle stops touches, even while it ignores them.</summary>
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

    // An image that is touched by its shape decides for the whole node.
    public bool IsHit(Vector2 localPoint) => Node.Find<Image>() is not { AlphaHitThreshold: > 0 } && Node.Rect.Contains(localPoint);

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

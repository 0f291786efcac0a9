namespace Seabrook.Game.Framework;

/// <summary>
/// A modal window. <see cref="PopupManager"/> drives it through these operations and owns it from creation to destruction.
/// </summary>
public abstract class PopupBase : UIObject
{
    public int FrameCreated { get; protected set; }

    /// <summary>Called after the exit animation, just before the popup is destroyed.</summary>
    public virtual void OnPopupClosed() { }

    public virtual void Close()
    {
        RemoveCloseButtonEvent();
        PopupManager.Instance.ClosePopup(this);
    }

    /// <summary>Called each time the popup becomes current: when first shown, and again after a popup that covered it has closed.</summary>
    public abstract void PlayPopupInAnimation();

    /// <summary>Called when the popup closes or is covered. The manager takes over the completion of the sequence.</summary>
    public abstract Sequence PlayPopupOutAnimation();

    public virtual void PopupCreated() => RegisterCloseButtonEvent(Close);

    public virtual void HideSelf() => Node.IsActive = false;

    public virtual void ShowSelf() => Node.IsActive = true;

    /// <summary>Leaves the screen at once: the popup was covered in the very frame that created it.</summary>
    public abstract void PlayPopupOutFast();

    public virtual bool IgnoreBackButton() => false;
}

namespace Seabrook.Game.Framework;

/// <summary>A panel that the back key closes for as long as it is open.</summary>
public abstract class UIObjectBackButtonBase : UIObjectBase
{
    public abstract Action onCloseEvent { get; }

    public override void UIOpen() => RegisterCloseButtonEvent(UIClose);

    public override void UIClose() => RemoveCloseButtonEvent();
}

namespace Seabrook.Game.Framework;

/// <summary>A sliding popup that can tell its opener when it has closed. Most popups are of this kind.</summary>
public class DefaultPopup : SimplePopup
{
    protected Action? OnPopupClosedAction;

    public void SetPopupClosedAction(Action? popupClosedAction) => OnPopupClosedAction = popupClosedAction;

    public override void OnPopupClosed()
    {
        base.OnPopupClosed();
        try
        {
            OnPopupClosedAction?.Invoke();
        }
        catch (Exception exception)
        {
            // The manager must get to finish the closing, or no popup would ever come up again.
            myLog.LogError($"Error OnPopupClosed : {exception.Message}");
            EngineLog.Exception(exception);
        }
    }
}

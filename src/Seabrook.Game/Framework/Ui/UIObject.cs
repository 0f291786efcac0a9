namespace Seabrook.Game.Framework;

/// <summary>Something on screen that the back key can close.</summary>
public class UIObject : Behaviour
{
    private Action? onCloseEvent;

    /// <summary>Pass a method of this object: the handler tells whose an action is by its target.</summary>
    public void RegisterCloseButtonEvent(Action? onCloseEvent)
    {
        if (onCloseEvent is null)
            EngineLog.Error("onCloseEvent == null");

        this.onCloseEvent = onCloseEvent;
        BackButtonHandler.Instance.RegisterEvent(onCloseEvent);
    }

    public virtual void RemoveCloseButtonEvent()
    {
        if (onCloseEvent is not null)
            BackButtonHandler.Instance.RemoveEvent(onCloseEvent);
    }
}

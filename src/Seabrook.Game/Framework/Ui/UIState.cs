namespace Seabrook.Game.Framework;

/// <summary>One state of a <see cref="UIFSM"/>.</summary>
public abstract class UIState(int stateID)
{
    /// <summary>The state that was current when this one was entered.</summary>
    public UIState? prevState;

    /// <summary>What the back key does in this state, for the states that register one.</summary>
    protected Action? onCloseByButton;

    public int StateID => stateID;

    public abstract void OnEnter();

    public virtual void OnExit(Enum_TransitionState exitState) { }

    public virtual void OnAction() { }
}

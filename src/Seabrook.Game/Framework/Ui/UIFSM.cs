namespace Seabrook.Game.Framework;

/// <summary>A state machine for a piece of interface. It has no current state until the first change.</summary>
public sealed class UIFSM
{
    private readonly Dictionary<int, UIState> dicStates = [];

    public UIState? CurrentState { get; private set; }

    public void AddState(UIState newState) => dicStates[newState.StateID] = newState;

    /// <summary>Leaves the current state and enters the given one, even if they are the same.</summary>
    public void ChangeState(int stateID)
    {
        if (!dicStates.TryGetValue(stateID, out var next))
        {
            EngineLog.Error($"[FSM] : 상태 [ID:{stateID}]이 존재 하지 않습니다. ");
            return;
        }

        CurrentState?.OnExit(Enum_TransitionState.Exit);
        next.prevState = CurrentState;
        CurrentState = next;
        next.OnEnter();
    }

    /// <inheritdoc cref="ChangeState"/>
    public void Transition(int nextStateID) => ChangeState(nextStateID);

    public void OnClickCurrentState()
    {
        if (CurrentState is not null)
            dicStates[CurrentState.StateID].OnAction();
    }
}

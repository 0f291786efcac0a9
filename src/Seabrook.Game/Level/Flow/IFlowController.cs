namespace Seabrook.Game.Level;

/// <summary>Serves one step of a turn.</summary>
public interface IFlowController
{
    LOGIC_SEQUENCE logicSequence { get; }

    void execute(ObserverData data);
}

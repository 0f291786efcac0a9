using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>A lobby tutorial made of steps, each of which lasts until the game says to move on.</summary>
public abstract class TutorialSenarioBase : Behaviour, ITutorialSenario
{
    public Enum_TutorialCode code;

    protected readonly List<TutorialStepInfo> tutorialStepList = [];

    private bool IsAbleToMoveNext;

    public virtual void StartTutorial(Node blocker, Action onTutorialEnd) => StartRoutine(RunSteps(blocker));

    public abstract void EndTutorial();

    public abstract bool CheckAvailibility();

    /// <summary>Ends the current step. Several calls in one frame end it once.</summary>
    public void MoveNext() => IsAbleToMoveNext = true;

    private IEnumerator RunSteps(Node circleBlocker)
    {
        foreach (var step in tutorialStepList.ToArray())
        {
            IsAbleToMoveNext = false;
            step.Begin(circleBlocker);
            while (!IsAbleToMoveNext)
                yield return null;

            step.Node.IsActive = false;
        }

        EndTutorial();
    }
}

namespace Seabrook.Game.Meta;

/// <summary>A lobby tutorial that <see cref="TutorialManager"/> can run.</summary>
public interface ITutorialSenario
{
    void StartTutorial(Node blocker, Action onTutorialEnd);

    void EndTutorial();

    bool CheckAvailibility();
}

namespace Seabrook.Game.Level;

/// <summary>The popups' place among the board's controllers. They look after themselves, so it has nothing to do.</summary>
public sealed class IngamePopUpChecker : Behaviour, IController, IUpdateController
{
    public void Init() { }

    public void LevelStart() { }

    public void LevelFinish() { }

    public void OnUpdate() { }
}

namespace Seabrook.Game.Meta;

/// <summary>Holds the title screen back until the intro is over.</summary>
public sealed class LoginSceneWaiter(Node _loginScene) : Behaviour
{
    public void SetActiveLoginUI() => _loginScene.IsActive = true;

    protected override void Start()
    {
        if (Node.World.Objects.Find<VideoController>() is { } intro)
        {
            intro.SetCompleteAction(SetActiveLoginUI);
            return;
        }

        Log.Error("video controller is null");
        SetActiveLoginUI();
    }
}

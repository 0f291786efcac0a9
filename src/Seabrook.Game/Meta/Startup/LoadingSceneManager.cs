namespace Seabrook.Game.Meta;

/// <summary>The test path's loading scene: on to the level when it comes from the lobby, else back to the lobby.</summary>
public sealed class LoadingSceneManager : Behaviour
{
    public static readonly Template Template = Template.Of<LoadingSceneManager>(_ =>
        Ui.Screen("Loading", layer: null, order: 0, Ui.Picture("title_background"), Theme.Spinner()));

    public void Load()
    {
        if (GlobalFunctions.IsOffline)
            ToIngame();
    }

    public void ToLobby() => After(1, () => CustomSceneManager.ChangeScene(CustomSceneManager.LobbySceneName));

    public void ToIngame() => CustomSceneManager.ChangeScene(CustomSceneManager.IngameSceneName);

    public void OnFail() => ToIngame();

    public void OnComplete(LevelData levelData) => ToIngame();

    protected override void Start()
    {
        if (CustomSceneManager.lastSceneName == CustomSceneManager.LobbySceneName)
            Load();
        else
            ToLobby();
    }
}

namespace Seabrook.Game.Meta;

/// <summary>The developer test path's own way from scene to scene, past the scene controller.</summary>
public static class CustomSceneManager
{
    public const string LobbySceneName = "Lobby";
    public const string LoadingSceneName = "Loading";
    public const string IngameSceneName = "Ingame";

    /// <summary>While set, levels count for nothing: no statistics, no analytics.</summary>
    public static bool IS_FROM_TEST_LOBBY
    {
        get => World.State<State>().IsFromTestLobby;
        set => World.State<State>().IsFromTestLobby = value;
    }

    public static string lastSceneName => World.State<State>().LastSceneName;

    public static void ChangeScene(string sceneName) => World.Current.Scenes.Load(sceneName);

    public static void ChangeScene(string lastScene, string sceneName)
    {
        World.State<State>().LastSceneName = lastScene;
        ChangeScene(sceneName);
    }

    private sealed class State
    {
        public bool IsFromTestLobby { get; set; }

        public string LastSceneName { get; set; } = "";
    }
}

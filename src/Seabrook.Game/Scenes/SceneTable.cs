namespace Seabrook.Game.Scenes;

/// <summary>Every scene of the game, by the name it is loaded under.</summary>
public static class SceneTable
{
    public static IReadOnlyList<(string Name, Func<IEnumerable<Node>> Build)> Scenes { get; } =
    [
        (nameof(EnumSceneNames._0_Init), InitSceneContents.Build),
        (nameof(EnumSceneNames._1_Login), LoginSceneContents.Build),
        (nameof(EnumSceneNames._2_Lobby), LobbySceneContents.Build),
        (nameof(EnumSceneNames.Ingame_LandScape), BoardSceneContents.Build),
        (CustomSceneManager.LobbySceneName, LobbySceneContents.Build),
        (CustomSceneManager.LoadingSceneName, () => [LoadingSceneManager.Template.Build()]),
        (CustomSceneManager.IngameSceneName, BoardSceneContents.Build),
        (SdkSceneContents.SampleName, SdkSceneContents.BuildSample),
        (SdkSceneContents.DebugToolName, SdkSceneContents.BuildDebugTool),
        (SdkSceneContents.AnalyticsTestName, SdkSceneContents.BuildAnalyticsTest),
    ];

    /// <summary>The game's scenes and, under the developer switch, the developers' own.</summary>
    public static IEnumerable<(string Name, Func<IEnumerable<Node>> Build)> For(GameSettings settings) =>
        settings.Dev ? Scenes.Concat(DevScenes.All) : Scenes;
}

/*
 * Pairs each developer scene's name with a function that builds its root nodes afresh: the scene's
 * own screen, then a popup library.
 */
namespace Seabrook.Game.DevTools;

/// <summary>The scenes that exist only under the developer switch.</summary>
public static class DevScenes
{
    public static IReadOnlyList<(string Name, Func<IEnumerable<Node>> Build)> All { get; } =
    [
        (nameof(TestIntro), () => [TestIntro.Template.Build(), PopupLibrary.Template.Build()]),
        (nameof(EnumSceneNames._2_Lobby_AutoTest), () => [LobbySceneAutoTest.Template.Build(), PopupLibrary.Template.Build()]),
    ];

    /// <summary>
    /// The name must match exactly, including its case.
    /// </summary>
    public static bool Contains(string name) => All.Any(scene => scene.Name == name);
}

namespace Seabrook.Game.Scenes;

/// <summary>The title screen, and the top bar that every later scene shares.</summary>
public static class LoginSceneContents
{
    public static IEnumerable<Node> Build() =>
    [
        LoginScene.Layout().Hidden().As(out Node title),
        UITopUIGroupInfo.Template.Build(),
        PopupLibrary.Template.Build(),
        Node.Of(new LoginSceneWaiter(title)),
    ];
}

namespace Seabrook.Game.Scenes;

/// <summary>The start-up scene: what has to exist before anything else, in the order it wakes.</summary>
public static class InitSceneContents
{
    public static IEnumerable<Node> Build() =>
    [
        .. Foundations(),
        new Node(nameof(AttributionStarter)).With(new AttributionStarter()),
        Node.Of(new CrossPromotionForLagooniaLife()),
        VideoController.Template.Build().As(out VideoController intro),
        Node.Of(new InitScene(intro)),
    ];

    /// <summary>The objects that stay for the whole run, through every scene load and restart.</summary>
    public static IEnumerable<Node> Foundations() =>
    [
        PersistentManagerSystemComponent.Template.Build(),
        new Node(DoNotDestroyObjects.StartupKeeperName)
            .With(new DoNotDestroyObjects())
            .With(new CrashManager())
            .With(new SceneController()),
    ];
}

namespace Seabrook.Game.Scenes;

/// <summary>The scenes that try out the studio's SDKs. Nothing in the game leads to them: they open with "--scene".</summary>
public static class SdkSceneContents
{
    public const string SampleName = "CrossPromotionSample";
    public const string DebugToolName = "CrossPromotionDebugTool";
    public const string AnalyticsTestName = "AnalyticsTest";

    public static IEnumerable<Node> BuildSample() => [SampleCode.Template.Build(), PopupLibrary.Template.Build()];

    public static IEnumerable<Node> BuildDebugTool() => [DebugToolLauncher.Template.Build(), PopupLibrary.Template.Build()];

    public static IEnumerable<Node> BuildAnalyticsTest()
    {
        // There is room for one service host, and after the game's start-up it is the game's.
        if (!Manager.Has<IRoutineManager>())
            yield return AnalyticsTestPersistentManagerComponent.Template.Build();

        yield return VexlorAnalyticsTest.Template.Build();
        yield return PopupLibrary.Template.Build();
    }
}

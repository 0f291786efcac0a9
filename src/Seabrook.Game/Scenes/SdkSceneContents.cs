namespace Seabrook.Game.Scenes;

/// <summary>The scenes that try out the studio's SDKs. Nothing in the game leads to them: they open with "--scene".</summary>
public static class SdkSceneContents
{
    public const string SampleName = "CrossPromotionSample";
    public const string DebugToolName = "CrossPromotionDebugTool";
    public const string AnalyticsTestName = "AnalyticsTest";

    public static IEnumerable<Node> BuildSample() => [SampleCode.Template.Build(), PopupLibrary.Template.Build()];

    public static IEnumerable<Node> BuildDebugTool() => [DebugToolLauncher.Template.Build(), PopupLibrary.Template.Build()];

    public static IEnumerable<Node> BuildAnalyticsTest() =>
        [AnalyticsTestPersistentManagerComponent.Template.Build(), VexlorAnalyticsTest.Template.Build(), PopupLibrary.Template.Build()];
}

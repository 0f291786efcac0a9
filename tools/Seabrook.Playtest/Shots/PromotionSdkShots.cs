/*
 * Opens scenes of the promotion SDK and taps their controls by name to reach an ad, the debug tool
 * or the analytics test. The ad shots share Show and differ in placement and running time.
 */
namespace Seabrook.Playtest;

/// <summary>The scenes of the studio's SDKs, and the ads that the local server has for them.</summary>
public static class PromotionSdkShots
{
    [Shot]
    public static void SdkSampleBanner(GameSession session) => Show(session, AdType.Banner, seconds: 0.5f);

    [Shot]
    public static void SdkInterstitial(GameSession session) => Show(session, AdType.Interstitial, seconds: 3);

    [Shot]
    public static void SdkRewardVideo(GameSession session) => Show(session, AdType.Reward, seconds: 13.9f);

    [Shot]
    public static void SdkRewardVideoEnd(GameSession session) => Show(session, AdType.Reward, seconds: 33);

    [Shot]
    public static void SdkDebugTool(GameSession session)
    {
        session.OpenScene(SdkSceneContents.DebugToolName);
        session.TapInTurn("Promotion_Banner", "Promotion_Load", "Promotion_Show");
    }

    [Shot]
    public static void SdkAnalyticsTest(GameSession session) => session.OpenScene(SdkSceneContents.AnalyticsTestName);

    private static void Show(GameSession session, AdType placement, float seconds)
    {
        session.OpenScene(SdkSceneContents.SampleName);
        // The enum member's name becomes part of the control names: Banner gives
        // Promotion_Load_Banner and Promotion_Show_Banner. Initialising and loading come before
        // showing.
        session.TapInTurn("Promotion_Initialize", $"Promotion_Load_{placement}", $"Promotion_Show_{placement}");
        session.Run(seconds);
    }
}

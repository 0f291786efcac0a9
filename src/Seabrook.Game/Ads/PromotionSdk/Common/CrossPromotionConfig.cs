/*
 * Gathers what the SDK needs to reach its services and build its screens. From takes the two
 * addresses from the game settings and leaves the rest at their defaults, and the data controller
 * makes its screens through the two static helpers.
 */
namespace Seabrook.Game.Ads;

/// <summary>The SDK's settings: its test and live services, its patience in seconds, and its screens.</summary>
public sealed record CrossPromotionConfig(string DevUrl, string LiveUrl)
{
    public const string AssetName = "VexlorCrossPromotionConfig";
    public const string SdkVersion = "1.2.0";

    public int NetworkTimeOut { get; init; } = 20;

    public int VideoLoadingTimeOut { get; init; } = 10;

    public Template<CrossPromotionUI> UITemplate { get; init; } = CrossPromotionUI.Template;

    public Template<DebugToolView> DebuggerUITemplate { get; init; } = DebugToolView.Template;

    public static CrossPromotionConfig From(GameSettings settings) =>
        new(settings.CrossPromotionTestAddress, settings.CrossPromotionLiveAddress);

    /// <summary>
    /// Creates a new instance on each call, so the caller must keep it and destroy it.
    /// </summary>
    public static T InstantiateTemplate<T>(Template<T> template) where T : Behaviour => template.Create();

    public static void KeepAcrossScenes(Node node) => node.KeepAcrossScenes();
}

namespace Seabrook.Game;

/// <summary>The configuration assets that are loaded by name, each made from the current <see cref="GameSettings"/>.</summary>
public static class BuiltInResources
{
    /// <summary>The named asset, or null when there is none of that type.</summary>
    public static T? Load<T>(string name) where T : class => Make(name, GameSettings.Current) as T;

    private static object? Make(string name, GameSettings settings) => name switch
    {
        nameof(VexlorAnalyticsConfig) => VexlorAnalyticsConfig.From(settings),
        nameof(OperationMaxAsset) => OperationMaxAsset.From(settings),
        CrossPromotionConfig.AssetName => CrossPromotionConfig.From(settings),
        CrossPromotionKey.AssetName => CrossPromotionKey.From(settings),
        _ => null,
    };
}

namespace Seabrook.Game.Ads;

/// <summary>The app's SDK keys, for a host that does not keep its own.</summary>
public sealed record CrossPromotionKey(CrossPromotionKey.LiveSetting live, CrossPromotionKey.DevSetting dev)
{
    public const string AssetName = "VexlorCrossPromotionKey";

    private const int CharactersShown = 4;

    public static CrossPromotionKey From(GameSettings settings)
    {
        var (key, iosKey) = (settings.CrossPromotionKey, settings.CrossPromotionIosKey);
        return new CrossPromotionKey(new LiveSetting(key, iosKey, key), new DevSetting(key, iosKey, key));
    }

    public static CrossPromotionKey? GetAssetInstance() => BuiltInResources.Load<CrossPromotionKey>(AssetName);

    /// <summary>A key as logs and screens may show it: just enough of its end to tell it from another.</summary>
    public static string Mask(string key) => (key.Length > CharactersShown ? key[^CharactersShown..] : "").PadLeft(key.Length, 'x');

    public string GetKey() => PlatformServices.Device.Platform == "Android" ? live.androidKey : live.iosKey;

    public abstract record QCPBaseSetting(string androidKey, string iosKey, string amazonKey);

    public sealed record LiveSetting(string androidKey, string iosKey, string amazonKey) : QCPBaseSetting(androidKey, iosKey, amazonKey);

    public sealed record DevSetting(string androidKey, string iosKey, string amazonKey) : QCPBaseSetting(androidKey, iosKey, amazonKey);
}

namespace Seabrook.Game.Ads;

/// <summary>Placements to and from their words on the wire.</summary>
public static class AdTypeUtils
{
    public static AdType ToAdType(string? text) => text switch
    {
        "banner" => AdType.Banner,
        "interstitial" => AdType.Interstitial,
        "reward" => AdType.Reward,
        _ => AdType.None,
    };

    public static string ToArrayString(IEnumerable<AdType> types) => string.Join(',', types).ToLowerInvariant();
}

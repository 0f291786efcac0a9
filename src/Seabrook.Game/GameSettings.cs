namespace Seabrook.Game;

/// <summary>Where the game's services live, the keys it shows them, and how it starts.</summary>
/// <remarks>An address left empty reads as its place on the local server, so by default nothing leaves the machine.</remarks>
public sealed record GameSettings
{
    /// <summary>The settings of the current world.</summary>
    public static GameSettings Current
    {
        get => World.State<State>().Settings;
        set => World.State<State>().Settings = value;
    }

    /// <summary>Opens the developer tools.</summary>
    public bool Dev { get; init; }

    /// <summary>The scene to open after start-up; empty for the title screen.</summary>
    public string StartScene { get; init; } = "";

    /// <summary>Scheme, host and port of the local server. Until the host sets it, it names a port where nothing answers.</summary>
    public string LocalServerAddress { get; init; } = "http://127.0.0.1:9";

    /// <summary>The prefix of every game message's path; ends in "/api".</summary>
    public string GameServerAddress { get => OrLocal(field, "/api"); init; } = "";

    /// <summary>The root of episode bundles, thumbnails and texts; ends in a slash.</summary>
    public string ContentServerAddress { get => OrLocal(field, "/content/"); init; } = "";

    public string StudioServerAddress { get => OrLocal(field, "/studio"); init; } = "";

    /// <summary>The level designers' server: level records for the test lobbies, and screenshot uploads.</summary>
    public string DevelopmentServerAddress { get => OrLocal(field, "/dev"); init; } = "";

    public string AnalyticsAddress { get => OrLocal(field, "/analytics"); init; } = "";

    public string AnalyticsApiKey { get; init; } = "local";

    public string ConsentServiceAddress { get => OrLocal(field, "/consent"); init; } = "";

    public string GeolocationAddress { get => OrLocal(field, "/geo"); init; } = "";

    public string GeolocationKey { get; init; } = "local";

    public string SocialPictureAddress { get => OrLocal(field, "/social"); init; } = "";

    public string SocialAppId { get; init; } = "local";

    /// <summary>The host of the privacy page that the options link to.</summary>
    public string WebHostAddress { get => OrLocal(field, "/web"); init; } = "";

    /// <summary>The host of the studio's privacy policy and terms of service.</summary>
    public string PolicyHostAddress { get => OrLocal(field, "/policy"); init; } = "";

    /// <summary>The game's page in the app store, where it is rated and updated.</summary>
    public string StorePageAddress { get => OrLocal(field, "/store"); init; } = "";

    public string SupportMailAddress { get; init; } = "support@seabrook.example";

    public string CrossPromotionLiveAddress { get => OrLocal(field, "/promotion/v1"); init; } = "";

    public string CrossPromotionTestAddress { get => OrLocal(field, "/promotion/v1"); init; } = "";

    public string CrossPromotionKey { get; init; } = "localsamplekey01";

    public string CrossPromotionIosKey { get; init; } = "localsamplekey02";

    public string AdSdkKey { get; init; } = "local";

    public string InterstitialAdUnitId { get; init; } = "local-interstitial";

    public string RewardedAdUnitId { get; init; } = "local-rewarded";

    public string AttributionAppToken { get; init; } = "localapp0000";

    /// <summary>A secret's id followed by its four parts.</summary>
    public IReadOnlyList<long> AttributionAppSecret { get; init; } = [0, 0, 0, 0, 0];

    public string AttributionRevenueToken { get; init; } = "local0";

    /// <summary>The address of every service that the local server can stand in for.</summary>
    public IEnumerable<string> ServiceAddresses =>
    [
        GameServerAddress, ContentServerAddress, StudioServerAddress, DevelopmentServerAddress, AnalyticsAddress, ConsentServiceAddress,
        GeolocationAddress, SocialPictureAddress, WebHostAddress, PolicyHostAddress, StorePageAddress, CrossPromotionLiveAddress,
        CrossPromotionTestAddress,
    ];

    /// <summary>
    /// The address given, or its place on the local server. Paths are joined to it without a slash of their own where the local path
    /// ends in one, and with one elsewhere, so an address written with a trailing slash or without serves alike.
    /// </summary>
    private string OrLocal(string address, string localPath)
    {
        if (string.IsNullOrEmpty(address))
            return LocalServerAddress.TrimEnd('/') + localPath;

        var root = address.TrimEnd('/');
        return localPath.EndsWith('/') ? root + '/' : root;
    }

    private sealed class State
    {
        public GameSettings Settings { get; set; } = new();
    }
}

namespace Seabrook.Game.Ads;

/// <summary>One ad, as the service described it.</summary>
public sealed class AdInfo(RequestResultData.AdData data)
{
    public int Id { get; } = data.ad_id;

    /// <summary>The name of the promoted app.</summary>
    public string DestinationName { get; } = data.destination_app_name ?? "";

    public string LandingType { get; } = data.landing_type ?? "";

    /// <summary>The address that a tap opens.</summary>
    public string LadingDestination { get; } = data.landing_destination ?? "";

    public string ImpressionPostbackUrl { get; } = data.impression_postback ?? "";

    public AdType PlacementType { get; } = AdTypeUtils.ToAdType(data.placement_type);

    /// <summary>Seconds until a full-screen ad may be skipped, or until a banner is refreshed.</summary>
    public int SkippableTime { get; } = data.skippable_after;

    public bool StartAsMute { get; } = data.start_as_muted == 1;

    public AdResourceType ResourceType { get; } = AdResourceTypeUtils.ToAdResourceType(data.resource_type);

    public string ResourceUrl { get; } = data.resource_url ?? "";

    public float RefreshTime => SkippableTime;

    /// <summary>The id as the view logs carry it.</summary>
    internal string IdText => Labels.Digits(Id);
}

namespace Seabrook.LocalServer;

/// <summary>What the cross-promotion service has for one placement: a picture of assets/art/served, or a clip of assets/video.</summary>
/// <param name="Ratio">The percentage of show requests that get this ad.</param>
public sealed record HouseAd(int Id, int Ratio, AdResourceType Kind, string Resource, int SkippableAfter, bool StartsMuted);

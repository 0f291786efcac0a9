namespace Seabrook.Game.Ads;

/// <summary>What an ad is made of.</summary>
public enum AdResourceType
{
    None,
    Image,
    Video,
}

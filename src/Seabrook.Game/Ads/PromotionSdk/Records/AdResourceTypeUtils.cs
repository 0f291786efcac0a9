namespace Seabrook.Game.Ads;

/// <summary>Reads a resource kind's word on the wire.</summary>
public static class AdResourceTypeUtils
{
    public static AdResourceType ToAdResourceType(string? text) => text switch
    {
        "image" => AdResourceType.Image,
        "video" => AdResourceType.Video,
        _ => AdResourceType.None,
    };
}

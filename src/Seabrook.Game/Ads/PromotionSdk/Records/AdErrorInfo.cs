namespace Seabrook.Game.Ads;

/// <summary>Why a placement could not be loaded.</summary>
public readonly record struct AdErrorInfo(AdType AdType, AdErrorType ErrorType, string Message)
{
    internal static AdErrorInfo ResourceNotFound(AdInfo adInfo) =>
        new(adInfo.PlacementType, AdErrorType.NoAdResource, "Can't find a resource.");
}

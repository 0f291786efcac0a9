namespace Seabrook.Game.Ads;

/// <summary>The kinds of failure that the SDK reports.</summary>
public enum AdErrorType
{
    NetworkError,
    NetworkResultEmpty,
    NetworkResultException,
    NoAdData,
    NoAdResource,
    NotSupportResource,
    ResourceNotPrepared,
    TimeOutVideoPrepare,
}

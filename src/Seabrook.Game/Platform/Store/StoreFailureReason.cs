namespace Seabrook.Game.Platform;

/// <summary>Why the in-app store could not be initialised.</summary>
public enum StoreFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

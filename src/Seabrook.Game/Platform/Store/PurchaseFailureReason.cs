namespace Seabrook.Game.Platform;

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,
    ProductUnavailable,
}

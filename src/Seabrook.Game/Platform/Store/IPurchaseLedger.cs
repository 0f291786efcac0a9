namespace Seabrook.Game.Platform;

/// <summary>
/// The store's line to the game server. No message of the game reports a purchase, so a store credits the account here before it
/// reports success; otherwise the next login would take the goods away again.
/// </summary>
public interface IPurchaseLedger
{
    /// <summary>
    /// Gives the device's account what the product holds. False, and nothing changes, if it cannot be sold to that account.
    /// </summary>
    bool Credit(string deviceId, StoreProduct product);
}

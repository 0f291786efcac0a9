namespace Seabrook.Game.Economy;

/// <summary>The in-app store's report of a purchase that did not go through.</summary>
public sealed record IAPFailResult(string ProductId, PurchaseFailureReason Reason);

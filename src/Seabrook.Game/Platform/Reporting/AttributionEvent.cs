namespace Seabrook.Game.Platform;

/// <summary>Revenue to be credited to the campaign that brought the player.</summary>
public sealed record AttributionEvent(string Token, double Revenue, string Currency, string TransactionId);

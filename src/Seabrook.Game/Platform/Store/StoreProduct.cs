namespace Seabrook.Game.Platform;

/// <summary>A product as the in-app store describes it, in the player's language and currency.</summary>
/// <param name="Id">The game's own id of the product.</param>
public sealed record StoreProduct(string Id, decimal LocalizedPrice, string IsoCurrencyCode)
{
    /// <summary>The id under which the store lists the product.</summary>
    public string StoreSpecificId { get; init; } = Id;

    public string LocalizedPriceString { get; init; } = "";

    public string LocalizedTitle { get; init; } = "";

    public string LocalizedDescription { get; init; } = "";

    public bool AvailableToPurchase { get; init; } = true;
}

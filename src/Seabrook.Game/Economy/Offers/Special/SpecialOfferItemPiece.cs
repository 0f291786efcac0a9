namespace Seabrook.Game.Economy;

/// <summary>One item cell of the special offer.</summary>
public sealed class SpecialOfferItemPiece : Behaviour
{
    public static readonly Template Template = Template.Of<SpecialOfferItemPiece>(piece =>
        RewardTile.Create(size: 150).As(out piece._tile));

    private RewardTile _tile = null!;

    /// <summary>A count of 0 hides the cell.</summary>
    public void SetItem(int itemCount, Enum_PackageItemDetailType itemType) => _tile.Show(new Reward((EnumRewardItem)itemType, itemCount));
}

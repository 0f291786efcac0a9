/*
 * Shows one reward of a package on a bare tile, which the template builds and SetItem fills after
 * casting the item type by number to EnumRewardItem.
 */
namespace Seabrook.Game.Economy;

/// <summary>One of the items in a package's row.</summary>
public sealed class PackageItemPiece : Behaviour
{
    public static readonly Template<PackageItemPiece> Template = Engine.Template.Of<PackageItemPiece>(piece =>
        RewardTile.Create(size: 110, isBare: true).As(out piece._tile));

    private RewardTile _tile = null!;

    public void SetItem(int itemCount, Enum_PackageItemDetailType itemType) => _tile.Show(new Reward((EnumRewardItem)itemType, itemCount));
}

namespace Seabrook.Game.Pieces;

/// <summary>Shows a block's sprite inside its cover, so that the cover's animations can squash and stretch it.</summary>
public sealed class BlockIconChanger : Behaviour
{
    public SpriteRenderer icon = null!;

    public void SetIcon(Block block)
    {
        icon.Sprite = block.GetIconSprite();
        icon.Node.LocalPosition = Vector2.Zero;
        (icon.SortingLayer, icon.SortingOrder) = (block.GetCurrentLayer(), block.GetCurrentSortingOrder());
    }
}

/*
 * Supplies BlockBrick with the gray pictures, from one static storage that all gray bricks share.
 */
namespace Seabrook.Game.Pieces;

/// <summary>A gray brick.</summary>
public sealed class BlockBrickGray : BlockBrick
{
    private static readonly BlockBrickStorage Storage = StorageOf(GameDefine.BLOCK_BRICK_GRAY_DEFAULT_CODE);

    protected override BlockBrickStorage templateStorage => Storage;
}

/*
 * Supplies BlockBrick with the red pictures, built once from the red default code.
 */
namespace Seabrook.Game.Pieces;

/// <summary>A red brick.</summary>
public sealed class BlockBrickRed : BlockBrick
{
    private static readonly BlockBrickStorage Storage = StorageOf(GameDefine.BLOCK_BRICK_RED_DEFAULT_CODE);

    protected override BlockBrickStorage templateStorage => Storage;
}

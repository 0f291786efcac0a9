/*
 * Lists the specs of the obstacles, covers and collectibles: code, piece template and the rules
 * for hits, matches, swaps and drops. Fixed sets the shared defaults, Cover adds the sorting
 * order, and an entry overrides what differs through with. The list is built once, when the class
 * is initialised.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The obstacles, the covers and the two collectibles.</summary>
public static class ObstacleSpecs
{
    public static IReadOnlyList<BlockSpec> All { get; } =
    [
        Fixed<BlockWood>(GameDefine.BLOCK_WOOD_DEFAULT_CODE),
        Fixed<BlockBrickRed>(GameDefine.BLOCK_BRICK_RED_DEFAULT_CODE) with { goal_code = "" },
        Fixed<BlockBrickGray>(GameDefine.BLOCK_BRICK_GRAY_DEFAULT_CODE) with { goal_code = "" },
        Fixed<BlockCushion>(GameDefine.BLOCK_CUSHION),
        Fixed<BlockPopCorn>(GameDefine.BLOCK_POPCORN),
        Fixed<BlockToaster>(GameDefine.BLOCK_TOASTER_DEFAULT_CODE),
        Fixed<BlockCherry>(GameDefine.CherryCode),
        Cover<BlockAcrylic>(GameDefine.BLOCK_ACRYLIC_DEFAULT_CODE),
        Cover<BlockPudding>(GameDefine.BLOCK_PUDDING_DEFAULT_CODE) with { goal_code = "" },
        Cover<BlockRope>(GameDefine.BLOCK_ROPE_DEFAULT_CODE) with { ISMatchingBlock = true },
        Cover<BlockBubble>(GameDefine.BubbleCode) with
        {
            ISMatchingBlock = true,
            ISWindPressure1 = false,
            IsDropEnable = true,
            CanSwap = true,
        },
        new(GameDefine.BLOCK_FLAMINGO, Piece.TemplateOf<BlockFlamingo>())
        {
            goal_code = GameDefine.BLOCK_FLAMINGO,
            IsDropEnable = true,
            ISBringDownBlock = true,
            ISMatchingBlock = false,
            CanBoomerangTarget = false,
        },
    ];

    /// <summary>
    /// T must be a BlockObstacle, which is why the flamingo, a plain Block, is spelled out in the
    /// list and receives none of these defaults.
    /// </summary>
    private static BlockSpec Fixed<T>(string code)
        where T : BlockObstacle, new() => new(code, Piece.TemplateOf<T>())
        {
            goal_code = code,
            AttackEnableHardItemList = BlockSpec.AllHardItems,
            ISMatchingBlock = false,
            ISWindPressure1 = true,
            CanSwap = false,
        };

    /// <summary>
    /// Starts from the Fixed defaults, so a cover matches or swaps only where its entry says so, as
    /// the bubble's does.
    /// </summary>
    private static BlockSpec Cover<T>(string code)
        where T : BlockCover, new() => Fixed<T>(code) with { default_order_in_layer = PieceOrder.Cover };
}

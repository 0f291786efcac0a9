/*
 * Builds the table of specs for the floor tiles, the hidden sofas and the ice. Each entry starts
 * from the defaults in Floor, and its own values then replace them.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The floor tiles and the ice.</summary>
public static class TileSpecs
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, so further down it would
    /// still be unset when the two sofa specs read it.
    /// </summary>
    private static readonly Template Sofa = Piece.TemplateOf<TileHideSofa>();

    public static IReadOnlyList<BlockSpec> All { get; } =
    [
        Floor(GameDefine.TILE_COVER_ICE, Piece.TemplateOf<TileHideCover>()) with
        {
            default_order_in_layer = PieceOrder.Ice,
            AttackEnableHardItemList = BlockSpec.AllHardItems,
            CanBoomerangTarget = true,
        },
        Floor(GameDefine.TILE_HIDE_SOFA_CODE1, Sofa) with { goal_code = $"{GameDefine.TILE_HIDE_SOFA_CODE1}g" },
        Floor(GameDefine.TILE_HIDE_SOFA_CODE2, Sofa) with { goal_code = $"{GameDefine.TILE_HIDE_SOFA_CODE2}g" },
        Floor(GameDefine.TILE_SPLASH_CODE, Piece.TemplateOf<TileSplash>()) with { goal_code = GameDefine.TILE_SPLASH_CODE },
        Floor(GameDefine.WaterCode, Piece.TemplateOf<TileWater>()),
        Floor(GameDefine.PipeCode, Piece.TemplateOf<TilePipe>()),
    ];

    /// <summary>
    /// A caller's with expression is applied to the finished result, so it wins over these
    /// defaults, as the ice does with CanBoomerangTarget.
    /// </summary>
    private static BlockSpec Floor(string code, Template template) => new(code, template)
    {
        default_layer_name = Layers.Tile,
        default_order_in_layer = PieceOrder.Floor,
        ISMatchingBlock = false,
        CanBoomerangTarget = false,
        CanSwap = false,
    };
}

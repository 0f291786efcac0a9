/*
 * Builds one spec per general block code; they differ only in code, goal and break effect.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The seven coloured blocks.</summary>
public static class GeneralBlockSpecs
{
    /// <summary>
    /// Must stay above All: static initializers run in textual order, and the specs would otherwise
    /// get a null template.
    /// </summary>
    private static readonly Template Template = Piece.TemplateOf<GeneralBlock>();

    public static IReadOnlyList<BlockSpec> All { get; } =
    [
        .. GameDefine.GeneralBlockCodes.Select(code => new BlockSpec(code, Template)
        {
            goal_code = code,
            AttackEnableHardItemList = BlockSpec.AllHardItems,
            IsDropEnable = true,
            dicBreaakEffect = new Dictionary<string, string> { [code] = $"FX_BlockBreak_{code}" },
        }),
    ];
}

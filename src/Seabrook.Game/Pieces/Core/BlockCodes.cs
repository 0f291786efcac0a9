namespace Seabrook.Game.Pieces;

/// <summary>
/// The grammar of extended codes, which carry more than a kind: "R1_b4" is a blue rocket that clears its row, "obr3" a red brick
/// with three hit points.
/// </summary>
public static class BlockCodes
{
    /// <summary>The kinds with hit points, and how many stages each is drawn in.</summary>
    public static readonly IReadOnlyDictionary<string, int> MostHitPoints = new Dictionary<string, int>
    {
        [GameDefine.BLOCK_WOOD_DEFAULT_CODE] = 3,
        [GameDefine.BLOCK_BRICK_RED_DEFAULT_CODE] = BlockBrick.MostHitPoints,
        [GameDefine.BLOCK_BRICK_GRAY_DEFAULT_CODE] = BlockBrick.MostHitPoints,
        [GameDefine.BLOCK_CUSHION] = 2,
        [GameDefine.BLOCK_POPCORN] = 3,
        [GameDefine.BLOCK_ACRYLIC_DEFAULT_CODE] = 2,
        [GameDefine.BLOCK_PUDDING_DEFAULT_CODE] = BlockPudding.MostHitPoints,
        [GameDefine.BLOCK_ROPE_DEFAULT_CODE] = BlockRope.MostHitPoints,
    };

    // The toaster comes before wood, whose code it begins with.
    private static readonly string[] Prefixes =
    [
        GameDefine.ROCKET,
        GameDefine.BOOMERANG,
        GameDefine.TNT,
        GameDefine.BLOCK_TOASTER_DEFAULT_CODE,
        GameDefine.BLOCK_WOOD_DEFAULT_CODE,
        GameDefine.BLOCK_BRICK_RED_DEFAULT_CODE,
        GameDefine.BLOCK_BRICK_GRAY_DEFAULT_CODE,
        GameDefine.BLOCK_ROPE_DEFAULT_CODE,
        GameDefine.BLOCK_ACRYLIC_DEFAULT_CODE,
        GameDefine.BLOCK_CUSHION,
        GameDefine.BLOCK_POPCORN,
    ];

    /// <summary>The code of the kind that a possibly extended code names.</summary>
    public static string Kind(string code)
    {
        if (BlockCodeTable.DefaultCodes.GetDefaultCode(code) is { Length: > 0 } mapped)
            return mapped;
        if (GameDefine.UFO_CODES.Contains(code))
            return GameDefine.UFO;

        foreach (var prefix in Prefixes)
        {
            if (code.StartsWith(prefix, StringComparison.Ordinal))
                return prefix;
        }

        return code;
    }

    /// <summary>The colour of a special block's code.</summary>
    public static string Colour(string code) => code[Math.Max(0, code.Length - 2)..];

    /// <summary>The hit points in a code, or null if it gives none. Only wood and cushions may leave them out.</summary>
    public static int? HitPoints(string code) => code switch
    {
        GameDefine.BLOCK_WOOD_DEFAULT_CODE or GameDefine.BLOCK_CUSHION => 1,
        [.., >= '0' and <= '9' and var digit] => digit - '0',
        _ => null,
    };
}

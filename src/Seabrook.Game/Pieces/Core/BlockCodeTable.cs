namespace Seabrook.Game.Pieces;

/// <summary>Maps codes as a level record may spell them to the codes that the game uses.</summary>
public sealed class BlockCodeTable(IReadOnlyDictionary<string, string> codeTable)
{
    private const int MostPuddingLayers = 6;
    private const int MostHitPoints = 9;

    /// <summary>Cell codes that no general rule cuts down to their kind.</summary>
    public static BlockCodeTable DefaultCodes { get; } = Numbered([GameDefine.BLOCK_PUDDING_DEFAULT_CODE], MostPuddingLayers);

    /// <summary>A goal asks for a kind, whatever hit points the record writes after it.</summary>
    public static BlockCodeTable GoalCodes { get; } =
        Numbered([.. BlockCodes.MostHitPoints.Keys, GameDefine.TILE_COVER_ICE], MostHitPoints);

    /// <summary>The mapped code, or "" for a code that is not in the table.</summary>
    public string GetDefaultCode(string code) => codeTable.GetValueOrDefault(code, "");

    private static BlockCodeTable Numbered(string[] kinds, int most) =>
        new(kinds.SelectMany(kind => Enumerable.Range(1, most).Select(number => (kind + (char)('0' + number), kind))).ToDictionary());
}

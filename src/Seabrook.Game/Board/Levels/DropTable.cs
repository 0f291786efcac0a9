namespace Seabrook.Game.Board;

/// <summary>The weighted draw behind every random block.</summary>
public static class DropTable
{
    /// <summary>Draws from a table whose weights add up to <paramref name="total"/>. Null when no entry is reached.</summary>
    public static string? Draw(List<BlockCodeAndCount> entries, int total) => Pick(entries, total > 0 ? Rng.Range(0, total) : 0);

    /// <summary>
    /// The first entry whose running sum reaches the roll. That gives the first entry one chance more than its weight and the last
    /// one less, and the levels are balanced with it.
    /// </summary>
    public static string? Pick(List<BlockCodeAndCount> entries, int roll)
    {
        var sum = 0;
        foreach (var entry in entries)
        {
            sum += entry.percentage;
            if (roll <= sum)
                return entry.code;
        }

        return null;
    }
}

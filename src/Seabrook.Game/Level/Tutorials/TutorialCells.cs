using System.Globalization;

namespace Seabrook.Game.Level;

/// <summary>Finds the cells of the board that a tutorial's table names.</summary>
internal static class TutorialCells
{
    /// <summary>The cells that a tutorial row names, written as "col_row^col_row".</summary>
    public static List<TileSlot> Parse(string positions) => [.. Places(positions).Select(place => MapDataManager.Instance[place[0], place[1]])];

    /// <summary>The same cells, with none for a place that is off the board.</summary>
    public static List<TileSlot?> Find(string positions) =>
        [.. Places(positions).Select(place => place.Length == 2 ? MapDataManager.Instance.getTileSlot(place[0], place[1]) : null)];

    private static IEnumerable<int[]> Places(string positions) =>
        positions.Split('^', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => Array.ConvertAll(entry.Split('_'), number => int.Parse(number, CultureInfo.InvariantCulture)));
}

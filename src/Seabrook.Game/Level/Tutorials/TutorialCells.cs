using System.Globalization;

namespace Seabrook.Game.Level;

/// <summary>Finds the cells of the board that a tutorial's table names.</summary>
internal static class TutorialCells
{
    /// <summary>The cells that a tutorial row names, written as "col_row^col_row".</summary>
    public static List<TileSlot> Parse(string positions) =>
    [
        .. positions.Split('^', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => Array.ConvertAll(entry.Split('_'), number => int.Parse(number, CultureInfo.InvariantCulture)))
            .Select(place => MapDataManager.Instance[place[0], place[1]]),
    ];
}

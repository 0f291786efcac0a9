/*
 * Pure helpers that turn episode and slot numbers into codes and picture names.
 */
namespace Seabrook.Game.Framework;

public static class GlobalFunctions
{
    /// <summary>
    /// Adds 10000 only up to episode 2000: (12, 3) gives 3 + 120 + 10000 = 10123, while (2001, 3)
    /// gives 20013. Sub-numbers from 0 to 9 keep neighbouring episodes apart; (12, 13) would equal
    /// (13, 3).
    /// </summary>
    public static int GetEpisodeCode(int episodeNo, int episodeSubNo) => episodeSubNo + 10 * episodeNo + (episodeNo <= 2000 ? 10000 : 0);

    public static string GetSlotImageName(int id) => $"{id}_img";
}

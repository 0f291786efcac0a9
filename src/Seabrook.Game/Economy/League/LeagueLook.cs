namespace Seabrook.Game.Economy;

/// <summary>The league's pictures and names. A tier or a box that this version does not know is shown as the nearest one it does.</summary>
public static class LeagueLook
{
    public const int TierCount = 6;
    public const int BoxCount = 4;
    public const int MedalPlaces = 3;

    /// <summary>The medal that stands for league points.</summary>
    public const string Points = "league_medal";

    /// <param name="tier">Counted from 0.</param>
    public static string Emblem(int tier) => $"league_tier_{TierNumber(tier)}";

    /// <inheritdoc cref="Emblem"/>
    public static string TierTerm(int tier) => $"League_Name_Tier{TierNumber(tier)}";

    /// <param name="place">1, 2 or 3.</param>
    public static string PlaceMedal(int place) => $"league_place_{place}";

    /// <param name="rewardType">Counted from 1, the richest box.</param>
    public static string Box(int rewardType, bool isOpen = false) =>
        $"league_box_{(isOpen ? "open_" : "")}{Math.Clamp(rewardType, 1, BoxCount)}";

    private static int TierNumber(int tier) => Math.Clamp(tier + 1, 1, TierCount);
}

/*
 * Picks a pig's picture name by comparing its saved count with its capacity.
 */
namespace Seabrook.Game.Economy;

/// <summary>Which picture shows a pig.</summary>
internal static class PigPicture
{
    public const string Empty = "piggy_empty";

    public static string Of(int saved, int capacity) => saved >= capacity ? "piggy_full" : saved == 0 ? Empty : "piggy_low";
}

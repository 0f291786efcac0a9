namespace Seabrook.Game.Analytics;

/// <summary>The numbers by which the consent service knows the studio's other games. This game has none.</summary>
public static class AppIndexByBundleName
{
    public static string PuffinPost => "example.seabrook.puffinpost";

    public static string TidePoolTiles => "example.seabrook.tidepooltiles";

    public static string KelpGarden => "example.seabrook.kelpgarden";

    public static string FerryRush => "example.seabrook.ferryrush";

    public static string LanternSolitaire => "example.seabrook.lanternsolitaire";

    public static string DuneWords => "example.seabrook.dunewords";

    public static string OtterBakery => "example.seabrook.otterbakery";

    public static string GetAppIndex() => GetAppIndex(SeabrookGame.BundleIdentifier);

    /// <summary>From "1" up, or empty for an app that is not in the table.</summary>
    public static string GetAppIndex(string bundleIdentifier)
    {
        string[] apps = [PuffinPost, TidePoolTiles, KelpGarden, FerryRush, LanternSolitaire, DuneWords, OtterBakery];
        return apps.IndexOf(bundleIdentifier) is >= 0 and var index ? Labels.Digits(index + 1) : "";
    }
}

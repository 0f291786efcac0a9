using System.Globalization;
using static System.FormattableString;

namespace Seabrook.Game.Framework;

/// <summary>Game-wide helpers: connectivity, content versions and addresses, episode codes, names and time texts.</summary>
public static class GlobalFunctions
{
    /// <summary>Episode numbers above this are special episodes.</summary>
    private const int LastCareerEpisodeNo = 2000;

    private const int CareerEpisodeCodeBase = 10_000;

    public static bool IsOffline => Web.IsOffline;

    public static int AssetBundleVersion
    {
        get => World.State<State>().AssetBundleVersion;
        set => World.State<State>().AssetBundleVersion = value;
    }

    public static int AssetBundleVersionIntergrated
    {
        get => World.State<State>().AssetBundleVersionIntergrated;
        set => World.State<State>().AssetBundleVersionIntergrated = value;
    }

    /// <summary>Sets the legacy bundles' version, for this run and the next.</summary>
    public static void SetAssetBundleVersion(int ver) => Preferences.SetInt(nameof(AssetBundleVersion), AssetBundleVersion = ver);

    /// <summary>Sets the integrated bundles' version, for this run and the next.</summary>
    public static void SetAssetBundleVersionForIntergrated(int ver) =>
        Preferences.SetInt(nameof(AssetBundleVersionIntergrated), AssetBundleVersionIntergrated = ver);

    public static bool NeedIntergratedAssetEpisode(int episodeCode) =>
        GameOptionInfo.Intergrated_episode_code != 0 && !IsLegacyContent(episodeCode);

    public static string GetAssetBundleManifestName(bool useIntergrated) => useIntergrated ? "Android_intergrated" : "Android";

    public static string GetSlotTypeImageName(byte slotType) => $"SlotIcon_{slotType}";

    public static string GetSlotImageIconName(int id) => $"{id}_icon";

    public static string GetSlotImageName(int id) => $"{id}_img";

    public static int GetEpisodeCode(int episodeNo, int episodeSubNo) =>
        (episodeNo <= LastCareerEpisodeNo ? CareerEpisodeCodeBase : 0) + (10 * episodeNo) + episodeSubNo;

    /// <summary>A variant's id, from its slot's and its own index (both from 0).</summary>
    public static int GetSlotItemCode(int episodeNo, int episodeSubNo, int slotNo, int imageIdx) =>
        (((GetEpisodeCode(episodeNo, episodeSubNo) * 100) + slotNo + 1) * 10) + imageIdx + 1;

    public static int GetEpisodeCodeFromSlotID(int slotID) => slotID / 100;

    public static string GetEpisodeAssetFileName(int nEpisodeNo, int nEpisodeSubNo) => $"episodedata{nEpisodeNo:D3}-{nEpisodeSubNo}";

    public static string GetSpecialEpisodeAssetFileName(int nEpisodeNo, int nEpisodeSubNo) => $"episodedata{nEpisodeNo}-{nEpisodeSubNo}";

    public static string GetEpisodeImageURI(int episodeCode)
    {
        var (version, extension) = IsLegacyContent(episodeCode)
            ? (GameOptionInfo.Episode_thumb_ver, "jpg")
            : (GameOptionInfo.Intergrated_Episode_thumb_ver, "png");
        return $"{ContentFolder(episodeCode)}episode_data/EpisodeSelectImages/Real/{version}/Img_episode_{episodeCode}.{extension}";
    }

    public static string GetEpisodeTextURI(int episodeCode)
    {
        var version = IsLegacyContent(episodeCode) ? GameOptionInfo.Language_ver : GameOptionInfo.Intergrated_Language_Ver;
        return $"{ContentFolder(episodeCode)}episode_data/Language/Real/{version}/{episodeCode}.csv";
    }

    /// <summary>A duration as 59:59, 23:59:59 or 01D 01:01:01.</summary>
    public static string GetTimeString(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalHours: < 1 } span => Invariant($"{span.Minutes:00}:{span.Seconds:00}"),
        { TotalDays: < 1 } span => Invariant($"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}"),
        var span => Invariant($"{span.Days:00}D {span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}"),
    };

    /// <summary>Takes the date's clock value as UTC, whatever its kind.</summary>
    public static long ToUnixTime(DateTime date) => (long)Math.Round((date - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>The UTC date; the present when the number is beyond the calendar.</summary>
    public static DateTime FromUnixTimeInSeconds(long unixTimeInSeconds)
    {
        try
        {
            return DateTime.UnixEpoch.AddSeconds(unixTimeInSeconds);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            EngineLog.Error(exception.Message);
            return Time.UtcNow;
        }
    }

    public static string GetAmountWithComma(long amount) => amount.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>The nearest position at which an object of that size is wholly on screen.</summary>
    public static Vector2 CheckObjectOutOScreen(Vector2 obejctPos, Vector2 size) =>
        Vector2.Max(size / 2, Vector2.Min(obejctPos, Screen.SafeArea.Size - (size / 2)));

    /// <summary>Always empty: scenes are loaded by the names of <see cref="EnumSceneNames"/> themselves.</summary>
    public static string GetSceneName(EnumSceneNames enumParam) => "";

    private static bool IsLegacyContent(int episodeCode) => episodeCode < GameOptionInfo.Intergrated_episode_code;

    private static string ContentFolder(int episodeCode) =>
        GameSettings.Current.ContentServerAddress + (IsLegacyContent(episodeCode) ? "seabrook_vale/" : "lagoonia_grove/");

    private sealed class State
    {
        public int AssetBundleVersion { get; set; }

        public int AssetBundleVersionIntergrated { get; set; }
    }
}

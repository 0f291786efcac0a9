using System.Globalization;

namespace Seabrook.Game.Server;

/// <summary>Looks up every text that the player reads, by its term.</summary>
public static class LocalizationText
{
    /// <summary>The texts that ship with the game. Read once for the whole process, and never changed.</summary>
    private static readonly Lazy<TermTable> MainTable = new(() => TermTable.FromFiles(
        Directory.GetFiles(Path.Combine(Folders.Assets, "text"), "*.csv").Order(StringComparer.Ordinal)
            .Concat(BundleSources.ShippedTexts)));

    private static State Current => World.State<State>();

    /// <summary>Reads the main table now, rather than in the middle of the first screen.</summary>
    public static void Init() => _ = MainTable.Value;

    /// <summary>The term's text. A term without one is reported as missing and stands for itself.</summary>
    public static string GetText(string textKey)
    {
        if (Find(textKey) is { } text)
            return text;

        if (textKey.Length > 0)
            World.Current.MissingAssets.Report("term", textKey);
        return textKey;
    }

    /// <summary>The term's text with its {0}, {1}, ... filled in.</summary>
    public static string Format(string textKey, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, GetText(textKey), args);

    public static bool HasText(string textKey) => Find(textKey) is not null;

    public static bool IsExistCurrentEpisodeText(int episodeCode) => HasText(EpisodeProgressInfo.TitleKeyOf(episodeCode));

    public static bool IsCachedEpisodeScriptTextFile(int episodeCode) =>
        DownloadLanguageText.Cache.Holds(DownloadLanguageText.FileNameOf(episodeCode));

    /// <summary>Adds a text file of the assets folder, and switches to the system's language if the game has it.</summary>
    public static void LoadAdditionalData(string fileName) =>
        ZipUtil.Instance.DownloadDataFromPath(Path.Combine(Folders.Assets, fileName), text =>
        {
            Merge(text);
            Current.Language = Math.Max(MainTable.Value.Languages.IndexOf(PlatformServices.Device.Language), 0);
        });

    /// <summary>Adds a downloaded text file, whose terms win over those already known.</summary>
    internal static void Merge(string spreadsheet)
    {
        if (Current.Merged.ImportSpreadsheet(spreadsheet) is { Length: > 0 } problem)
            Log.Error(problem);
    }

    /// <summary>Adds the texts that came with an episode's pictures. They stand in while its text file is late or cannot be had.</summary>
    internal static void AddBundled(string text) => Current.Bundled.ImportShipped(text);

    private static string? Find(string term) => Current.Merged.Find(term, Current.Language)
        ?? MainTable.Value.Find(term, Current.Language)
        ?? Current.Bundled.Find(term, Current.Language);

    private sealed class State
    {
        public TermTable Merged { get; } = new();

        public TermTable Bundled { get; } = new();

        public int Language { get; set; }
    }
}

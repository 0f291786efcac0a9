using System.Globalization;

namespace AMGFramework;

/// <summary>The crash log and debug logs, and whole-text files in the data folder. File errors reach the caller.</summary>
public static class Filelogger
{
    public const string LogFileName = "error.txt";

    /// <summary>A log that has grown beyond this many bytes is set aside before the next entry.</summary>
    public const long MaxFileSize = 20_480_000;

    private const string DebugLogSuffix = "_DebugLog.txt";
    private const string DebugLogStamp = "yyMMdd_HH-mm";
    private const int DaysDebugLogsAreKept = 3;

    public static string DebugLogFileName => Current.DebugLogFileName;

    /// <summary>Whose logs these are: the saved user id, unless set.</summary>
    public static string FileID
    {
        get => Current.FileId is "" ? Preferences.GetString("saveUserID") : Current.FileId;
        set => Current.FileId = value;
    }

    private static State Current => World.State<State>();

    public static void ErrorLog(string logmsg) => FileLog(logmsg, LogFileName);

    public static void FileLog(string logmsg, string fileName) => WriteEntry(PathForTempLogFile(fileName), logmsg, FileMode.Append);

    public static void FileLogToDocument(string logmsg, string fileName, FileMode fileMode) =>
        WriteEntry(PathForDocumentsFile(fileName), logmsg, fileMode);

    public static string PathForTempLogFile(string filename) => PathInLogFolder(Folders.Cache, filename);

    public static string PathForDocumentsFile(string filename) => PathInLogFolder(Folders.Data, filename);

    /// <summary>Replaces the whole file, whatever the mode.</summary>
    public static void SaveFileToDocument(string txt, string fileName, FileMode fileMode = FileMode.Create) =>
        AtomicFile.WriteAllText(Path.Combine(Folders.Data, fileName), txt);

    /// <summary>The file's text; empty when there is no such file, or it cannot be read.</summary>
    public static string LoadFileFromDocument(string fileName) => StoredFile.ReadAllText(Path.Combine(Folders.Data, fileName)) ?? "";

    /// <summary>Names this run's debug log after the time, and clears away the old ones.</summary>
    public static void InitFileLog()
    {
        Current.DebugLogFileName = Time.LocalNow.ToString(DebugLogStamp, CultureInfo.InvariantCulture) + DebugLogSuffix;
        EngineLog.Info(DebugLogFileName);
        DeleteOldFiles(PathForTempLogFile(""), DaysDebugLogsAreKept);
    }

    public static void DeleteOldFiles(string path, int daysBefore)
    {
        foreach (var file in DebugLogsIn(path).Where(file => StampOf(file) < Cutoff(daysBefore)))
        {
            EngineLog.Info($"Delete old file:{file}");
            DataManager.TryWriteDispensable(file, () => File.Delete(file));
        }
    }

    /// <summary>The folder's debug logs of the last days.</summary>
    public static List<string> GetLogFiles(string path, int daysBefore)
    {
        List<string> recent = [];
        foreach (var file in DebugLogsIn(path))
        {
            EngineLog.Info(file);
            if (StampOf(file) > Cutoff(daysBefore))
            {
                EngineLog.Info($"     added : {file}");
                recent.Add(file);
            }
        }

        return recent;
    }

    private static string PathInLogFolder(string root, string fileName) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(root, "Log")).FullName, fileName);

    private static void WriteEntry(string path, string text, FileMode mode)
    {
        if (new FileInfo(path) is { Exists: true, Length: > MaxFileSize } && mode is not (FileMode.Create or FileMode.Truncate))
        {
            SetAside(path);
            mode = FileMode.Create;
        }

        using var writer = new StreamWriter(new FileStream(path, mode, FileAccess.Write, FileShare.Read));
        writer.WriteLine(FormattableString.Invariant($"{Time.LocalNow:yyyyMMdd HH:mm:ss.fff} {text}"));
    }

    private static void SetAside(string path)
    {
        // The counter starts over in every run, so an earlier run may have taken the next name.
        string target;
        do
            target = $"{path}.max{Current.MaxFileCounter++}";
        while (File.Exists(target));
        File.Move(path, target);
    }

    private static string[] DebugLogsIn(string folder) =>
        [.. Directory.GetFiles(folder, $"*{DebugLogSuffix}*").Order(StringComparer.Ordinal)];

    private static DateTime? StampOf(string file) =>
        DateTime.TryParseExact(
            Path.GetFileName(file)[..DebugLogStamp.Length], DebugLogStamp, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp)
            ? stamp
            : null;

    // Stamps have no seconds, so neither has the cutoff.
    private static DateTime Cutoff(int daysBefore)
    {
        var cutoff = Time.LocalNow.AddDays(-daysBefore);
        return cutoff.AddTicks(-(cutoff.Ticks % TimeSpan.TicksPerMinute));
    }

    private sealed class State
    {
        public string DebugLogFileName { get; set; } = "DebugLog.txt";

        public string FileId { get; set; } = "";

        public int MaxFileCounter { get; set; }
    }
}

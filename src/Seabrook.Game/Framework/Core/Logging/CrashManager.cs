using System.Collections;
using System.Diagnostics;

namespace AMGFramework;

/// <summary>Writes every error and exception, with the facts of the device, to the crash log. Nothing leaves the device.</summary>
public sealed class CrashManager : Behaviour
{
    /// <summary>What the log says of an error that was written with neither a message nor a trace.</summary>
    public const string WordlessError = "An error was logged without a message, from:";

    private UnhandledExceptionSubscription? _unhandledExceptions;

    public static void CaptureLog(string message, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception))
            return;

        // An entry with no words and no trace would tell nobody anything, so it says so and where it was written from.
        if (string.IsNullOrWhiteSpace(message) && string.IsNullOrWhiteSpace(stackTrace))
            (message, stackTrace) = (WordlessError, new StackTrace(1, fNeedFileInfo: true).ToString().TrimEnd());

        try
        {
            var entry = string.Join(Environment.NewLine, message, stackTrace, $" Scene {World.Current.Scenes.ActiveScene}", "");
            var block = DeviceBlock();
            var path = Filelogger.PathForTempLogFile(Filelogger.LogFileName);
            var holdsBlock = HoldsBlock(path, block);
            Filelogger.ErrorLog(holdsBlock ? entry : string.Join(Environment.NewLine, entry, block, ""));
            World.State<LogState>().Written = (block, new FileInfo(path).Length);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only a warning: an error would come straight back here.
            EngineLog.Warning($"Could not write the crash log: {exception.Message}");
        }
    }

    /// <summary>Exceptions of any more specific class reach the crash log through the engine's log instead.</summary>
    public static void onUncaughtExceptionHandler(object? sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception && exception.GetType() == typeof(Exception))
            CaptureLog(exception.GetType().ToString(), new StackTrace(exception, fNeedFileInfo: true).ToString(), LogType.Exception);
    }

    /// <summary>Keeps a debugging text with the crashes, from where support can collect it.</summary>
    public static IEnumerator SendDebugMessageToServer(string debugText)
    {
        Filelogger.ErrorLog(debugText);
        yield return null;
    }

    /// <summary>Drops the waiting popups and tells the player of an error.</summary>
    public static void ErrorPostPorcess(string sMessage)
    {
        PopupManager.Instance.ClearStackWithoutAnimation();
        PopupManager.Instance
            .ShowPopup<ErrorPopup>(PopupLibrary.Instance.ErrorPopup, showAfterActiveIsClosed: true)
            .SetErrorMessage(sMessage, null);
    }

    protected override void Awake()
    {
        // Some files are read, and found damaged, before there is any scene.
        var earlier = Node.World.Log.Problems.ToList();
        EngineLog.Received += OnLogLine;
        earlier.ForEach(OnLogLine);
        Node.World.Provide(_unhandledExceptions = new UnhandledExceptionSubscription(Node.World));
    }

    protected override void OnDestroy()
    {
        EngineLog.Received -= OnLogLine;
        _unhandledExceptions?.Dispose();
    }

    /// <summary>The facts of the device and the version, which a log holds once, and again only when they change.</summary>
    private static string DeviceBlock()
    {
        var device = PlatformServices.Device;
        var display = device.Display;
        FormattableString[] lines =
        [
            $"{device.Model} {device.Name} {device.Kind} {device.UniqueId}",
            $"{device.OperatingSystem}, {device.Language}, {device.MemoryMegabytes}, {device.ProcessorCount}x {device.ProcessorType}",
            $"{display.Width}x{display.Height} {display.Dpi}dpi FullScreen {display.IsFullScreen}, {GraphicsOf(display)}",
            $" {SeabrookGame.Title} {SeabrookGame.Version}, Seabrook Engine Version {typeof(World).Assembly.GetName().Version?.ToString(3)}",
        ];
        return string.Join('\n', lines.Select(FormattableString.Invariant));
    }

    // This run's own writes are remembered, so the log is read only once, or when it has been set aside or replaced meanwhile.
    private static bool HoldsBlock(string path, string block)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length > Filelogger.MaxFileSize)
            return false;

        return World.State<LogState>().Written is var (written, length) && written == block && file.Length >= length
            || File.ReadAllText(path).Contains(block, StringComparison.Ordinal);
    }

    private static string GraphicsOf(DisplayFacts display) =>
        $"{display.GraphicsName}, {display.GraphicsVendor} vmem: {display.GraphicsMemoryMegabytes} Fill: "
        + $" Max Texture: {display.MaxTextureSize}";

    private void OnLogLine(LogLine line) => CaptureLog(line.Message, line.StackTrace, line.Type);

    private sealed class LogState
    {
        /// <summary>The device block that this run last found in or wrote to the log, and the log's length just after.</summary>
        public (string Block, long Length)? Written { get; set; }
    }

    /// <summary>The notification belongs to the process, which may outlive the world; as a service, this ends with the world.</summary>
    private sealed class UnhandledExceptionSubscription : IDisposable
    {
        private readonly World _world;

        public UnhandledExceptionSubscription(World world)
        {
            _world = world;
            AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        }

        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;

        private void OnUnhandledException(object? sender, UnhandledExceptionEventArgs args)
        {
            _world.MakeCurrent();
            onUncaughtExceptionHandler(sender, args);
        }
    }
}

namespace Seabrook.Playtest;

/// <summary>Watches each run of the game: which screens it shows, what goes wrong, and what led up to that.</summary>
public sealed class Diary
{
    private const int LinesKept = 60;
    private const int MostRepeats = 4;

    private readonly Queue<(int Frame, string Text)> _lines = new();
    private readonly List<string> _exceptions = [];
    private (string Scene, string? Popup, string? Overlay, bool HasFocus, bool IsOffline) _lastSeen;
    private bool _isTrailClosed;

    /// <summary>The names of the scenes, popups and platform sheets that have been on screen.</summary>
    public SortedSet<string> ScreensMet { get; } = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Exceptions => _exceptions;

    /// <summary>The latest taps, keys, screens and errors, oldest first. It stops at the first exception or missing asset.</summary>
    public IEnumerable<string> Trail => _lines.Select(line => $"{line.Frame,7} {line.Text}");

    /// <summary>Starts to watch the session that is current.</summary>
    public void Follow(GameSession session)
    {
        session.World.Log.Received += Read;
        Timers.EveryFrame(() => Look(session));
    }

    private static string NameOf(Node? target) => target is null
        ? "nothing"
        : $"{target.Parent?.Name}/{target.Name} {target.AllBelow<Label>(includeInactive: false).FirstOrDefault()?.Text}";

    private void Read(LogLine line)
    {
        if (line.Type >= LogType.Error)
            Write(line.Message);
        if (line.Type == LogType.Exception)
            _exceptions.Add($"{line.Message}\n{line.StackTrace}");
    }

    private void Look(GameSession session)
    {
        var world = session.World;
        if (Input.PointerWentDown)
            Write($"press at {Input.PointerPosition:0} on {NameOf(world.Pointer.ClickTargetAt(Input.PointerPosition))}");
        if (Input.WasPressed(Key.Back))
            Write("back key");

        _isTrailClosed |= _exceptions.Count > 0 || world.MissingAssets.Count > 0;
        var seen = (world.Scenes.ActiveScene, session.Popup?.Node.Name, session.Overlay?.Node.Name, world.HasFocus, world.Web.IsOffline);
        if (seen == _lastSeen)
            return;

        var (scene, popup, overlay, hasFocus, isOffline) = _lastSeen = seen;
        var screens = new[] { scene, popup, overlay }.OfType<string>().ToList();
        ScreensMet.UnionWith(screens);
        Write($"[{string.Join(", ", screens)}]{(hasFocus ? "" : " in the background")}{(isOffline ? " offline" : "")}");
    }

    private void Write(string text)
    {
        // A player who goes round in circles would otherwise push out the lines that tell how it began.
        if (_isTrailClosed || _lines.Count(line => line.Text == text) >= MostRepeats)
            return;

        _lines.Enqueue((Time.Frame, text));
        if (_lines.Count > LinesKept)
            _lines.Dequeue();
    }
}

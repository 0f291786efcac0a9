/*
 * Sends log lines to an optional writer and then to subscribers, and keeps the latest grave ones.
 * Exceptions are turned into lines first, so both overloads share one path.
 */
namespace Seabrook.Engine;

/// <summary>A world's log. Errors and exceptions always get through; the switch silences only the chatter.</summary>
public sealed class LogBook(TextWriter? writer)
{
    private const int ProblemsKept = 100;

    private readonly List<LogLine> _problems = [];

    public event Action<LogLine>? Received;

    public bool Enabled { get; set; } = true;

    public int ExceptionCount { get; private set; }

    /// <summary>The latest errors and exceptions, oldest first.</summary>
    public IReadOnlyList<LogLine> Problems => _problems;

    public void Write(Exception exception) =>
        Write(new LogLine(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    public void Write(LogLine line)
    {
        // Rests on the order of LogType: with Enabled off, Log and Warning stop here and reach
        // neither writer nor subscribers.
        if (line.Type >= LogType.Error)
            Remember(line);
        else if (!Enabled)
            return;

        writer?.WriteLine($"[{line.Type}] {line.Message}{(line.StackTrace.Length > 0 ? "\n" : "")}{line.StackTrace}");
        Received?.Invoke(line);
    }

    private void Remember(LogLine line)
    {
        if (line.Type == LogType.Exception)
            ExceptionCount++;
        // Makes room before adding, so the list never exceeds ProblemsKept, while ExceptionCount
        // still counts those dropped.
        if (_problems.Count == ProblemsKept)
            _problems.RemoveAt(0);
        _problems.Add(line);
    }
}

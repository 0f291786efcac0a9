/*
 * Splits the text once, then hands its entries out by name. An unindented line opens an entry, and
 * indented lines join the one opened last. Asking for an entry removes it, so each can be had
 * once, and RejectLeftovers must come after all the readers have asked.
 */
namespace Seabrook.LocalServer.Levels;

/// <summary>A level file cut into its "name: value" entries and the indented rows under them.</summary>
internal sealed class LevelOutline
{
    private readonly string _file;
    private readonly Dictionary<string, Entry> _entries = [];

    public LevelOutline(string file, string text)
    {
        _file = file;
        Entry? current = null;
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // The cut at '#' drops comments, and TrimEnd also takes the carriage return of a
            // Windows line end. Leading space stays, because it marks a row.
            var line = new SourceLine(file, index + 1, raw.Split('#')[0].TrimEnd());
            if (line.Text.Length == 0)
                continue;

            if (char.IsWhiteSpace(line.Text[0]))
                (current ?? throw line.Error("an indented row needs a heading such as 'board:' above it")).Rows.Add(line);
            else
                current = Add(line);
        }
    }

    public SourceLine Value(string name) => OptionalValue(name) ?? throw Missing(name);

    public SourceLine? OptionalValue(string name) => Take(name) switch
    {
        null => null,
        { Rows: [var row, ..] } => throw row.Error($"'{name}' takes one line"),
        { Heading.Text: "" } entry => throw entry.Heading.Error($"'{name}' has no value"),
        var entry => entry.Heading,
    };

    public LevelGrid Grid(string name) => OptionalGrid(name) ?? throw Missing(name);

    /// <summary>
    /// A grid needs both an empty heading and a row, so LevelGrid can count on a first row.
    /// </summary>
    public LevelGrid? OptionalGrid(string name) => Take(name) switch
    {
        null => null,
        { Heading.Text: "", Rows.Count: > 0 } entry => new LevelGrid(entry.Heading, entry.Rows),
        var entry => throw entry.Heading.Error($"'{name}' is a grid, drawn in indented rows under this line"),
    };

    /// <summary>Refuses the entries that nobody asked for, which are most likely misspelt.</summary>
    public void RejectLeftovers()
    {
        if (_entries.Count == 0)
            return;

        var (name, entry) = _entries.MinBy(pair => pair.Value.Heading.Number);
        throw entry.Heading.Error($"'{name}' means nothing here");
    }

    private Entry Add(SourceLine line)
    {
        // Only the first colon divides, so 'drops: b1:50 b2' yields the value 'b1:50 b2'. The
        // value may be empty, as in 'board:'.
        if (line.Text.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, var value])
            throw line.Error("expected 'name: value'");

        var entry = new Entry(line with { Text = value }, []);
        return _entries.TryAdd(name, entry) ? entry : throw line.Error($"'{name}' is given twice");
    }

    private Entry? Take(string name) => _entries.Remove(name, out var entry) ? entry : null;

    private LevelFormatException Missing(string name) => new SourceLine(_file, 1, "").Error($"the level has no '{name}'");

    private sealed record Entry(SourceLine Heading, List<SourceLine> Rows);
}

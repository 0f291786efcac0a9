using nietras.SeparatedValues;

namespace Seabrook.Game.Server;

/// <summary>Texts by term, in one or more languages, as a comma-separated table holds them.</summary>
public sealed class TermTable
{
    private const string BadFormat = "Bad Spreadsheet Format.\nFirst columns should be 'Key', 'Type' and 'Desc'";

    private readonly Dictionary<string, string[]> _terms = [];

    /// <summary>The languages by name, in the order of their columns.</summary>
    public List<string> Languages { get; } = [];

    public IReadOnlyCollection<string> Terms => _terms.Keys;

    /// <summary>Reads the files that ship with the game, whose columns are "Key" and the languages. A later file's term wins.</summary>
    public static TermTable FromFiles(params IEnumerable<string> paths)
    {
        var table = new TermTable();
        foreach (var path in paths)
            table.ImportShipped(File.ReadAllText(path));
        return table;
    }

    /// <summary>Adds the terms of a text in the form that <see cref="FromFiles"/> reads.</summary>
    public void ImportShipped(string text) => Add(ReadRows(text), firstLanguageColumn: 1);

    /// <summary>Adds the terms of a downloaded text file, whose languages follow the columns "Key", "Type" and "Desc".</summary>
    /// <returns>What is wrong with the file; empty when nothing is.</returns>
    public string ImportSpreadsheet(string text)
    {
        var rows = ReadRows(text);
        if (rows is not [["Key", "Type", "Desc" or "Description", ..], ..])
            return BadFormat;

        Add(rows, firstLanguageColumn: 3);
        return "";
    }

    /// <summary>Writes the text file that <see cref="ImportSpreadsheet"/> reads.</summary>
    public string ToSpreadsheet()
    {
        using var writer = Sep.New(',').Writer(options => options with { WriteHeader = false, Escape = true }).ToText();
        Write(["Key", "Type", "Desc", .. Languages]);
        foreach (var (term, texts) in _terms)
            Write([term, "Text", "", .. Languages.Select((_, language) => texts.ElementAtOrDefault(language) ?? "")]);
        return writer.ToString();

        void Write(string[] fields)
        {
            using var row = writer.NewRow();
            foreach (var (column, field) in fields.Index())
                row[column].Set(field);
        }
    }

    /// <summary>The term's text in the language at that position, or else in the first language. Null for an unknown term.</summary>
    public string? Find(string term, int language) =>
        _terms.TryGetValue(term, out var texts) ? texts.ElementAtOrDefault(language) ?? texts.FirstOrDefault() : null;

    private static List<string[]> ReadRows(string text)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text.ReplaceLineEndings("\n"));
        List<string[]> rows = [];
        foreach (var row in reader)
            rows.Add(row[..].ToStringsArray());
        return rows;
    }

    private void Add(List<string[]> rows, int firstLanguageColumn)
    {
        // A language's name may be followed by its code in square brackets.
        if (Languages.Count == 0 && rows is [var header, ..])
            Languages.AddRange(header.Skip(firstLanguageColumn).Select(name => name.Split('[')[0].Trim()));

        foreach (var row in rows.Skip(1).Where(row => row.Length > firstLanguageColumn && row[0].Length > 0))
            _terms[row[0]] = row[firstLanguageColumn..];
    }
}

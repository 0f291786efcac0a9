namespace Seabrook.LocalServer.Levels;

/// <summary>One mark of a drawn grid, at the board cell that it stands for.</summary>
internal sealed record LevelMark(int Col, int Row, string Text, SourceLine Line)
{
    public (int Col, int Row) Cell => (Col, Row);

    /// <summary>The entry of a level record that puts <paramref name="code"/> on this cell.</summary>
    public string Place(string code) => $"{Col}_{Row}_{code}";
}

namespace Seabrook.LocalServer.Levels;

/// <summary>Turns the level files of assets/levels, whose README describes them, into the records that the game plays.</summary>
public static class LevelFile
{
    private const string Extension = ".level";
    private const int PointsPerStar = 1000;

    /// <summary>The name of a level's file: "007.level".</summary>
    public static string NameOf(int number) => $"{number:000}{Extension}";

    /// <summary>Reads every level of a folder, in order. Levels are numbered from 1, and a gap is refused.</summary>
    public static IReadOnlyList<LevelData> ReadAll(string folder) =>
        [.. Enumerable.Range(1, Directory.GetFiles(folder, "*" + Extension).Length).Select(number => Read(folder, number))];

    public static LevelData Read(string folder, int number) => Parse(number, File.ReadAllText(Path.Combine(folder, NameOf(number))));

    /// <exception cref="LevelFormatException">The text is not a level that can be played.</exception>
    public static LevelData Parse(int number, string text)
    {
        var outline = new LevelOutline(NameOf(number), text);
        var moves = outline.Value("moves");
        var isHard = outline.OptionalValue("hard") switch
        {
            null or { Text: "no" } => false,
            { Text: "yes" } => true,
            var other => throw other.Error("'hard' is yes or no"),
        };
        var level = new LevelData
        {
            gid = number,
            move = moves.Count(moves.Text),
            isHardLevel = isHard,
            difficulty = (int)(isHard ? Enum_GameDifficulty.Hard : Enum_GameDifficulty.Normal),
            star_point_1 = PointsPerStar,
            star_point_2 = 2 * PointsPerStar,
            star_point_3 = 3 * PointsPerStar,
        };

        var layout = new LevelLayout(outline);
        var supply = new LevelSupply(outline, layout.Board);
        var goals = new LevelGoals(outline, layout, supply);
        outline.RejectLeftovers();

        layout.WriteTo(level);
        supply.WriteTo(level);
        goals.WriteTo(level);
        return level;
    }
}

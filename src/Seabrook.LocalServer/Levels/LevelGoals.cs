/*
 * Settles a level's goals and game mode in the constructor; WriteTo then only copies them into the
 * level record. Each goal between commas goes through Add, which asks Stock for the most that the
 * level can yield, and Stock in turn questions the layout and the supply. Both must therefore be
 * complete before a LevelGoals is made.
 */
namespace Seabrook.LocalServer.Levels;

/// <summary>A level's goals, checked against what its board can supply, and the game mode that they call for.</summary>
internal sealed class LevelGoals
{
    private const int MostGoals = 4;

    private readonly SourceLine _line;
    private readonly LevelLayout _layout;
    private readonly LevelSupply _supply;
    private readonly OrderedDictionary<string, int> _goals = [];
    private readonly int _mode;
    private readonly int _flamingosAtOnce;

    public LevelGoals(LevelOutline outline, LevelLayout layout, LevelSupply supply)
    {
        _line = outline.Value("goals");
        _layout = layout;
        _supply = supply;
        foreach (var goal in _line.Text.Split(','))
            Add((_line with { Text = goal }).Words);

        if (_goals.Count > MostGoals)
            throw _line.Error($"a level has at most {MostGoals} goals");

        // Collect goals are left out first, so they can stand beside any mode, and Distinct lets
        // both sofa codes share theirs. What remains is nothing, one mode, or a mixture that is
        // refused.
        _mode = _goals.Keys.Select(ModeOf).Where(mode => mode != GameDefine.COLLECT_MODE).Distinct().ToArray() switch
        {
            [] => GameDefine.COLLECT_MODE,
            [var mode] => mode,
            _ => throw _line.Error("flamingos, sofas and paint are different modes: a level has one of them"),
        };

        // The entry is taken only in this mode. In another it stays in the outline, where
        // RejectLeftovers refuses it, and the count stays 0.
        if (_mode == GameDefine.BRING_DOWN_MODE)
            _flamingosAtOnce = outline.OptionalValue("flamingos") is { } most ? most.Count(most.Text) : 1;
    }

    public void WriteTo(LevelData level)
    {
        level.goal_data = string.Join('/', _goals.Select(goal => $"{goal.Key}_{goal.Value}"));
        level.game_mode = _mode;
        level.bringdown_max_count = _flamingosAtOnce;
    }

    private static int ModeOf(string goal) => goal switch
    {
        GameDefine.BLOCK_FLAMINGO => GameDefine.BRING_DOWN_MODE,
        GameDefine.TILE_HIDE_SOFA_CODE1 or GameDefine.TILE_HIDE_SOFA_CODE2 => GameDefine.TILE_MODE,
        GameDefine.TILE_SPLASH_CODE => GameDefine.SPLASH_MODE,
        _ => GameDefine.COLLECT_MODE,
    };

    private void Add(string[] words)
    {
        if (words is not [var code, var amount])
            throw _line.Error("a goal is a code and a number or 'all', as in 'goals: b1 20, ot all'");

        var stock = Stock(code);
        var count = amount == "all" ? stock ?? throw _line.Error($"there is no end of '{code}': give a number") : _line.Count(amount);
        // A stock of null makes this comparison false, so an endless goal takes any number above
        // zero.
        if (count > stock)
            throw _line.Error($"the level holds only {stock} of '{code}'");
        if (code == GameDefine.TILE_SPLASH_CODE && count != stock)
            throw _line.Error($"paint must reach every cell: write '{code} all'");
        if (!_goals.TryAdd(code, count))
            throw _line.Error($"'{code}' is a goal twice");
    }

    /// <summary>How many of a goal the level can yield, or null when there is no limit.</summary>
    private int? Stock(string code)
    {
        if (GameDefine.GeneralBlockCodes.Contains(code) && !_supply.Drops(code))
            throw _line.Error($"'{code}' is a goal and never drops");

        // The arms are tried from the top, so codes with a condition of their own are settled
        // before the general patterns.
        return code switch
        {
            GameDefine.BLOCK_FLAMINGO => Needs(GameDefine.WaterCode, "flamingos need water on the floor", stock: null),
            GameDefine.BLOCK_TOASTER_DEFAULT_CODE => Needs(code, "toast needs a toaster on the board", stock: null),
            GameDefine.TILE_SPLASH_CODE => Needs(code, "paint needs a painted cell to spread from", _layout.CellsToPaint),
            _ when LevelCodes.CountedGoal.IsMatch(code) => Needs(code, $"the level holds no '{code}'", _layout.Count(code)),
            _ when LevelCodes.EndlessGoal.IsMatch(code) => null,
            _ => throw _line.Error($"'{code}' is no goal"),
        };
    }

    /// <summary>
    /// Presence is tested even when the stock is null: toast is endless, but only if a toaster is
    /// on the board.
    /// </summary>
    private int? Needs(string kind, string otherwise, int? stock) => _layout.Count(kind) > 0 ? stock : throw _line.Error(otherwise);
}

using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Board;

/// <summary>Reads a level record from end to end before anything is built from it.</summary>
public static class LevelRecordCheck
{
    /// <summary>Why a record cannot be played, beginning with the field at fault; null if it can.</summary>
    public static string? FindFault(LevelData level) =>
        Check(nameof(level.block_data), level.block_data, CheckCells)
        ?? Check(nameof(level.tile), level.tile, CheckTiles)
        ?? Check(nameof(level.tile_cover_data), level.tile_cover_data, CheckTiles)
        ?? Check(nameof(level.block_cover_data), level.block_cover_data, text => CheckCovers(text, LevelGrammar.Cells(level.block_data)))
        ?? Check(nameof(level.general_generator), level.general_generator, text => LevelGrammar.Positions(text))
        ?? Check(nameof(level.drop_block_data), level.drop_block_data, CheckDropQueues)
        ?? Check(nameof(level.drop_rate), level.drop_rate, text => CheckDropRates(text, LevelGrammar.Positions(level.general_generator)))
        ?? Check(nameof(level.goal_data), level.goal_data, text => CheckGoals(text, level))
        ?? Check(nameof(level.move), level.move, moves => Require(moves > 0, "it is not above zero"))
        ?? Check(nameof(level.star_point_1), level.star_point_1, NotBelowZero)
        ?? Check(nameof(level.star_point_2), level.star_point_2, NotBelowZero)
        ?? Check(nameof(level.star_point_3), level.star_point_3, NotBelowZero)
        ?? Check(nameof(level.block_data), level.block_data, _ => CheckSwaps(level));

    private static string? Check<T>(string field, T? value, Action<T> read)
    {
        try
        {
            Require(value is not null, "it is missing");
            read(value);
            return null;
        }
        catch (FormatException fault)
        {
            return $"{field}: {fault.Message}";
        }
    }

    private static void NotBelowZero(int points) => Require(points >= 0, "it is below zero");

    private static void CheckCells(string text)
    {
        foreach (var code in LevelGrammar.Cells(text))
        {
            var namesNoKind = code is GameDefine.EmptyCell or GameDefine.LockedCell or GameDefine.NoCell or GameDefine.BLOCK_RANDOM;
            if (!namesNoKind && !MapDataManager.Is_random_special_block_code(code))
                CheckBlock(code);
        }
    }

    // A cover on a cell that the board leaves out would fill that cell with a block and open it to play.
    private static void CheckCovers(string text, string[] cells)
    {
        foreach (var (cell, code) in LevelGrammar.Covers(text))
        {
            CheckBlock(code);
            var isLeftOut = cells[cell.col * GameDefine.MAX_ROW + cell.row] == GameDefine.NoCell;
            Require(!isLeftOut, $"'{cell.col}_{cell.row}' is no cell of this board");
        }
    }

    private static void CheckDropQueues(string text)
    {
        foreach (var code in LevelGrammar.DropQueues(text).Values.SelectMany(queue => queue))
            CheckBlock(code);
    }

    // A table of one colour, or of weights that are all zero, makes a run with every block that falls, and the board never settles.
    private static void CheckDropRates(string text, List<Coordi> spawners)
    {
        var columns = LevelGrammar.DropRates(text);
        var entries = columns.SelectMany(column => column).ToList();
        foreach (var (code, weight) in entries)
        {
            Require(weight >= 0, $"'{code}' has a negative weight");
            if (code != GameDefine.BLOCK_RANDOM)
                CheckBlock(code);
        }

        Require(entries.Sum(entry => (long)entry.percentage) <= int.MaxValue, "its weights are too large");
        Require(ColoursDrawn(entries) > 0, "it draws no colour");
        Require(ColoursDrawn(entries) > 1, "it draws only one colour");

        // A column without a table of its own draws from the whole level's.
        foreach (var col in spawners.Select(cell => cell.col).Distinct())
        {
            var table = columns.ElementAtOrDefault(col) is { Count: > 0 } own ? own : entries;
            Require(ColoursDrawn(table) > 1, $"column {col} draws fewer than two colours");
        }
    }

    private static int ColoursDrawn(List<BlockCodeAndCount> table) =>
        table.Where(entry => entry.percentage > 0 && MapDataManager.IsGeneralBlockCode(entry.code)).DistinctBy(entry => entry.code).Count();

    private static void CheckGoals(string text, LevelData level)
    {
        var kinds = BlockSpecDB.Blocks.blockSpecList.Concat(BlockSpecDB.Tiles.blockSpecList).ToList();
        var goals = new Dictionary<string, int>();
        foreach (var (code, count) in LevelGrammar.Goals(text))
            goals[LevelDataParser.GoalCode(code)] = count;

        Require(goals.Count > 0, "it names no goal");
        Require(goals.Count <= UIIngameTopGoal.MostGoals, "it has more goals than the panel can show");
        var supply = Supply(level);
        foreach (var (code, count) in goals)
        {
            var isKind = code.Length > 0 && kinds.Exists(kind => kind.goal_code == code || kind.code == code);
            var isBoomerangOfOneColour = GameDefine.GeneralBlockCodes.Any(colour => code == $"{GameDefine.BOOMERANG}_{colour}");
            Require(isKind || isBoomerangOfOneColour, $"'{code}' is no known goal");
            Require(count >= 0, $"'{code}' has a negative count");
            Require(CanReach(code, level, supply, kinds), $"'{code}' is a goal that this board cannot reach");
        }

        Require(goals.Values.Any(count => count > 0), "every count is zero");
        Require(goals.Values.Sum(count => (long)count) <= int.MaxValue, "its counts are too large");
        var isPaintedAtOnce = level.game_mode == GameDefine.SPLASH_MODE
            && goals.ContainsKey(GameDefine.TILE_SPLASH_CODE)
            && !HasCellToPaint(level);
        Require(!isPaintedAtOnce, $"'{GameDefine.TILE_SPLASH_CODE}' is met before any move, since no cell is left to paint");
    }

    // The splash mode counts its goal as the cells in play that start unpainted, leaving out toasters, which paint never reaches.
    private static bool HasCellToPaint(LevelData level)
    {
        var cells = LevelGrammar.Cells(level.block_data);
        var painted = LevelGrammar.Placements(level.tile)
            .Where(tile => tile.Code == GameDefine.TILE_SPLASH_CODE)
            .Select(tile => tile.Cell.col * GameDefine.MAX_ROW + tile.Cell.row)
            .ToHashSet();
        return cells.Index().Any(cell => cell.Item != GameDefine.NoCell
            && !painted.Contains(cell.Index)
            && BlockCodes.Kind(cell.Item) != GameDefine.BLOCK_TOASTER_DEFAULT_CODE);
    }

    // A board is checked for a move before the first turn, and one without any, shuffles and all, ends the level then. A move swaps
    // two neighbouring pieces that can move, one of which at least can match or is a special; a cell that starts empty is filled
    // by the spawners, and a cover other than a bubble holds its block in place.
    private static void CheckSwaps(LevelData level)
    {
        var cells = LevelGrammar.Cells(level.block_data);
        var isFed = LevelGrammar.Positions(level.general_generator).Count > 0;
        var held = LevelGrammar.Covers(level.block_cover_data)
            .Where(cover => BlockSpecDB.Blocks.getBlockSpec(BlockCodes.Kind(cover.Code)) is not { IsDropEnable: true })
            .Select(cover => cover.Cell.col * GameDefine.MAX_ROW + cover.Cell.row)
            .ToHashSet();
        var roles = cells.Select((code, cell) => held.Contains(cell) ? SwapRole.Stuck : RoleOf(code, isFed)).ToArray();

        // Each cell with the one above it, unless it is at the top of its column, and with the one to its right.
        var hasSwap = roles.Index().Any(cell =>
            (cell.Index % GameDefine.MAX_ROW < GameDefine.MAX_ROW - 1 && IsSwap(cell.Item, roles[cell.Index + 1]))
            || (cell.Index + GameDefine.MAX_ROW < roles.Length && IsSwap(cell.Item, roles[cell.Index + GameDefine.MAX_ROW])));
        Require(hasSwap, "no two neighbouring cells hold pieces that a swap could match");
    }

    private static bool IsSwap(SwapRole a, SwapRole b) =>
        a != SwapRole.Stuck && b != SwapRole.Stuck && (a == SwapRole.Matches || b == SwapRole.Matches);

    private static SwapRole RoleOf(string code, bool isFed)
    {
        if (code == GameDefine.EmptyCell)
            return isFed ? SwapRole.Matches : SwapRole.Stuck;
        if (code == GameDefine.BLOCK_RANDOM || MapDataManager.Is_random_special_block_code(code))
            return SwapRole.Matches;
        if (code is GameDefine.NoCell or GameDefine.LockedCell)
            return SwapRole.Stuck;

        var kind = BlockCodes.Kind(code);
        return BlockSpecDB.Blocks.getBlockSpec(kind) switch
        {
            { IsDropEnable: false } or null => SwapRole.Stuck,
            { ISMatchingBlock: true } => SwapRole.Matches,
            _ => kind == GameDefine.UFO ? SwapRole.Matches : SwapRole.Moves,
        };
    }

    // Only what the record places or drops can be counted. A boomerang is made from a square of its colour, the flamingos of
    // bring-down levels come from the spawners and are counted in water, and a kind with no goal code of its own counts for nothing.
    private static bool CanReach(string goal, LevelData level, HashSet<string> supply, List<BlockSpec> kinds)
    {
        if (goal.StartsWith($"{GameDefine.BOOMERANG}_", StringComparison.Ordinal))
            return supply.Contains(BlockCodes.Colour(goal));
        if (goal == GameDefine.BLOCK_FLAMINGO)
        {
            var isFed = level.game_mode == GameDefine.BRING_DOWN_MODE && level.bringdown_max_count > 0;
            return supply.Contains(GameDefine.WaterCode) && (isFed || supply.Contains(goal));
        }

        return kinds.Exists(kind => kind.goal_code == goal && supply.Contains(kind.code));
    }

    /// <summary>The kinds that the record puts on the board or drops, with the colours of its coloured specials.</summary>
    internal static HashSet<string> Supply(LevelData level)
    {
        var codes = Codes(level);
        var tiles = new[] { level.tile, level.tile_cover_data }.SelectMany(LevelGrammar.Placements).Select(tile => TileFactory.GetCode(tile.Code));
        return [.. codes.Select(BlockCodes.Kind), .. codes.Select(BlockCodes.Colour).Where(MapDataManager.IsGeneralBlockCode), .. tiles];
    }

    /// <summary>The codes of the blocks and covers that the record puts on the board or drops.</summary>
    internal static List<string> Codes(LevelData level) => LevelGrammar.Cells(level.block_data)
        .Concat(LevelGrammar.Covers(level.block_cover_data).Select(cover => cover.Code))
        .Concat(LevelGrammar.DropRates(level.drop_rate).SelectMany(column => column).Select(entry => entry.code))
        .Concat(LevelGrammar.DropQueues(level.drop_block_data).Values.SelectMany(queue => queue))
        .Where(code => code.Length > 0)
        .ToList();

    private static void CheckBlock(string code)
    {
        var kind = BlockCodes.Kind(code);
        Require(BlockSpecDB.Blocks.getBlockSpec(kind) is not null, $"'{code}' is no known block");
        if (kind is GameDefine.ROCKET or GameDefine.TNT or GameDefine.BOOMERANG)
            Require(MapDataManager.IsGeneralBlockCode(BlockCodes.Colour(code)), $"'{code}' has no colour");
        if (BlockCodes.MostHitPoints.TryGetValue(kind, out var most))
            Require(BlockCodes.HitPoints(code) is > 0 and var hp && hp <= most, $"'{code}' has no hit points from 1 to {most}");
    }

    private static void CheckTiles(string text)
    {
        foreach (var (cell, code) in LevelGrammar.Placements(text))
        {
            var kind = TileFactory.GetCode(code);
            Require(BlockSpecDB.Tiles.getBlockSpec(kind) is not null, $"'{code}' is no known tile");
            if (kind == GameDefine.TILE_COVER_ICE)
                Require(code is [_, _, >= '1' and <= '3'], $"'{code}' has no hit points from 1 to 3");
            if (LevelDataParser.CheckSofa(kind))
                Require(SofaFits(cell, code), $"'{code}' has no size that fits the board");
        }
    }

    // A sofa reaches to the right of its cell and below it.
    private static bool SofaFits(Coordi cell, string code) =>
        code is [_, _, _, _, _, >= '1' and <= '9' and var width, >= '1' and <= '9' and var height, ..]
        && MapDataManager.IsInBoard(cell.col + (width - '1'), cell.row - (height - '1'));

    /// <summary>What the piece that a cell starts with can do in a swap: nothing, move only, or match or mix as well.</summary>
    private enum SwapRole
    {
        Stuck,
        Moves,
        Matches,
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new FormatException(fault);
    }
}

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
        ?? Check(nameof(level.drop_rate), level.drop_rate, CheckDropRates)
        ?? Check(nameof(level.goal_data), level.goal_data, CheckGoals);

    private static string? Check(string field, string? text, Action<string> read)
    {
        try
        {
            Require(text is not null, "it is missing");
            read(text);
            return null;
        }
        catch (FormatException fault)
        {
            return $"{field}: {fault.Message}";
        }
    }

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

    private static void CheckDropRates(string text)
    {
        var entries = LevelGrammar.DropRates(text).SelectMany(column => column).ToList();
        foreach (var (code, weight) in entries)
        {
            Require(weight >= 0, $"'{code}' has a negative weight");
            if (code != GameDefine.BLOCK_RANDOM)
                CheckBlock(code);
        }

        Require(entries.Sum(entry => (long)entry.percentage) <= int.MaxValue, "its weights are too large");
        Require(entries.Exists(entry => MapDataManager.IsGeneralBlockCode(entry.code)), "it names no colour to draw");
    }

    private static void CheckGoals(string text)
    {
        var kinds = BlockSpecDB.Blocks.blockSpecList.Concat(BlockSpecDB.Tiles.blockSpecList);
        var codes = LevelGrammar.Goals(text).Select(goal => LevelDataParser.GoalCode(goal.Code)).ToHashSet();
        Require(codes.Count <= UIIngameTopGoal.MostGoals, "it has more goals than the panel can show");
        foreach (var code in codes)
        {
            var isKind = code.Length > 0 && kinds.Any(kind => kind.goal_code == code || kind.code == code);
            var isBoomerangOfOneColour = GameDefine.GeneralBlockCodes.Any(colour => code == $"{GameDefine.BOOMERANG}_{colour}");
            Require(isKind || isBoomerangOfOneColour, $"'{code}' is no known goal");
        }
    }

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

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
            throw new FormatException(fault);
    }
}

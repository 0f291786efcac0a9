/*
 * Checks the shipped levels and tutorial rows in GameTables.Shipped, partly by playing them and
 * partly by reading the records. One theory lets a bot play each level, another performs the swaps
 * the tutorials show, and the facts test the data against rules of the board. Code throughout
 * takes level n from index n - 1, so the list must stay in gid order, starting at 1. Cell codes
 * lie column by column, and rows count upwards. CellsNeverRefilled and ObstacleKinds work out what
 * the last facts assert on.
 */
using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The levels in assets/levels, and the tutorials that are written for them.</summary>
public class ShippedLevelTests
{
    public static TheoryData<int> Numbers => [.. Levels.Select(level => level.gid)];

    /// <summary>
    /// Distinct, because a level may have several swap steps and the test walks through all of its
    /// level's steps in one session.
    /// </summary>
    public static TheoryData<int> NumbersWithASwapToLearn =>
        [.. Tutorials.Where(row => row.is_action == 1).Select(row => row.gid).Distinct()];

    private static IReadOnlyList<LevelData> Levels => GameTables.Shipped.Levels;

    private static List<TutorialIngameData> Tutorials => GameTables.Shipped.Tutorials;

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_bot_plays_a_level_to_its_end(int number)
    {
        // Either result passes, so this shows that a level can be played to an end without faults,
        // not that it can be won. The fixed seed keeps a failure repeatable.
        List<string> faults = [];
        var run = LevelPlayer.Play(Levels[number - 1], seed: 1, faults.Add);

        Assert.Empty(faults);
        Assert.Contains(run.Result, new[] { RunResult.Won, RunResult.Lost });
    }

    [Theory]
    [MemberData(nameof(NumbersWithASwapToLearn))]
    public void Every_swap_that_a_tutorial_shows_is_lit_and_makes_a_match(int number)
    {
        using var session = new GameSession();
        // The trip through JSON gives the session a record of its own, so play cannot alter the
        // shared one that other tests read.
        session.StartLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(Levels[number - 1])));
        var (tutorial, input) = (Ingame.TutorialManager.Instance, session.Find<InputController>());
        var moves = IngameDataStorage.Instance.moveCount;

        foreach (var step in Tutorials.Where(row => row.gid == number && row.is_action == 1))
        {
            // Input opens at other times too, so the wait also asks for this very step; a swipe
            // made earlier would be judged against another step's cells.
            session.RunUntil(() => tutorial.IsTutorialPlaying && tutorial.currentData?.tid == step.tid && input.TouchEnable());
            // The cells the finger points at must be a subset of the cells in blocker_position:
            // A^B against A^B^C leaves nothing over, while A^D would leave D.
            Assert.Empty(step.finger_position.Split('^').Except(step.blocker_position.Split('^')));

            var before = moves.Value;
            session.Swipe(tutorial.touchTargetTiles[0], tutorial.touchTargetTiles[1]);
            session.Run(1);
            // The match is judged by its cost: the swap must take exactly one move off the
            // counter.
            Assert.Equal(before - 1, moves.Value);
        }
    }

    // A step that names a hole, or a cell off the board, cannot be set up and leaves the player stuck behind the dimmer.
    [Fact]
    public void Every_cell_that_a_board_lesson_names_is_in_play()
    {
        // Each of the three fields may hold several cells joined by '^', or be null, which counts
        // as none. The level and text key travel with each cell so that a failure names its step.
        var named = Tutorials.Where(row => row.t_type != 2).SelectMany(row =>
            new[] { row.text_location_y, row.blocker_position, row.finger_position }
                .SelectMany(cells => (cells ?? "").Split('^', StringSplitOptions.RemoveEmptyEntries))
                .Select(cell => (row.gid, row.text_key, cell)));

        Assert.All(named, step =>
        {
            var cells = LevelGrammar.Cells(Levels[step.gid - 1].block_data);
            var cell = Assert.Single(LevelGrammar.Positions(step.cell));
            // The index is column times MAX_ROW plus row, so the cell in column 2, row 3 is entry
            // 2 * MAX_ROW + 3.
            Assert.NotEqual(GameDefine.NoCell, cells[(cell.col * GameDefine.MAX_ROW) + cell.row]);
        });
    }

    [Fact]
    public void Every_item_and_booster_is_taught_once_it_can_be_used()
    {
        (Enum_Ingame_TutorialCode Code, int Item)[] tools =
        [
            (Enum_Ingame_TutorialCode.Hammer, (int)Enum_ItemIID.Hammer),
            (Enum_Ingame_TutorialCode.Vrocket, (int)Enum_ItemIID.Rocket_V),
            (Enum_Ingame_TutorialCode.Hrocket, (int)Enum_ItemIID.Rocket_H),
            (Enum_Ingame_TutorialCode.Bomb, (int)Enum_ItemIID.Bomb),
            (Enum_Ingame_TutorialCode.Rocket, (int)BOOSTER_IID.ROCKET),
            (Enum_Ingame_TutorialCode.TNT, (int)BOOSTER_IID.TNT),
            (Enum_Ingame_TutorialCode.Wild, (int)BOOSTER_IID.WILD),
        ];

        Assert.All(tools, tool =>
        {
            var row = Assert.Single(Tutorials, row => row.tid == (int)tool.Code);
            Assert.Equal(2, row.t_type);
            // Never before the sixth level, however early the tool unlocks: the first five are for the board alone.
            var unlocked = GameTables.Shipped.Items.Single(item => item.iid == tool.Item).unlock_level;
            // A tool unlocked at level 9 may be taught from 9 on, and one unlocked at 3 from 6 on.
            // The upper end makes sure that the lesson's level exists.
            Assert.InRange(row.gid, Math.Max(6, unlocked), Levels.Count);
        });
    }

    [Fact]
    public void Every_piece_cover_tile_and_mode_appears()
    {
        // Drop rates count as well as the board, so a piece that only ever falls in still appears.
        var blocks = Levels.SelectMany(level => LevelGrammar.Cells(level.block_data)
            .Concat(LevelGrammar.Covers(level.block_cover_data).Select(cover => cover.Code))
            .Concat(LevelGrammar.DropRates(level.drop_rate).SelectMany(column => column).Select(rate => rate.code)));
        var tiles = Levels.SelectMany(level => new[] { level.tile, level.tile_cover_data }).SelectMany(LevelGrammar.Placements);

        // Mixes are made in play and cannot be placed.
        var kinds = GeneralBlockSpecs.All.Concat(ObstacleSpecs.All).Concat(TileSpecs.All).Select(spec => spec.code)
            .Concat([GameDefine.ROCKET, GameDefine.BOOMERANG, GameDefine.TNT, GameDefine.UFO]);
        // Blocks and tiles shorten their codes by different functions, so each list is reduced by
        // its own before it is taken away from the kinds. Whatever is left appears in no level.
        Assert.Empty(kinds.Except(blocks.Select(BlockCodes.Kind)).Except(tiles.Select(tile => TileFactory.GetCode(tile.Code))));
        Assert.Equal(
            new[] { GameDefine.COLLECT_MODE, GameDefine.BRING_DOWN_MODE, GameDefine.TILE_MODE, GameDefine.SPLASH_MODE }.Order(),
            Levels.Select(level => level.game_mode).Distinct().Order());
    }

    // The record is what the game reads, so these hold whatever wrote it.
    [Fact]
    public void Every_record_is_one_the_board_can_play()
    {
        List<string> faults = [];
        foreach (var level in Levels)
        {
            // Notes the broken rule and carries on, so one run lists the faults of all levels. The
            // condition is worked out before the call, so an exception in it still ends the test.
            void Check(bool holds, string rule)
            {
                if (!holds)
                    faults.Add($"level {level.gid}: {rule}");
            }

            Check(LevelRecordCheck.FindFault(level) is null, $"passes the record check: {LevelRecordCheck.FindFault(level)}");
            var cells = LevelGrammar.Cells(level.block_data);
            string CodeAt(Coordi cell) => cells[(cell.col * GameDefine.MAX_ROW) + cell.row];
            // The bounds test has to come first: column 1, row -1 would index entry MAX_ROW - 1,
            // which is the top cell of column 0.
            bool InPlay(Coordi cell) => MapDataManager.IsInBoard(cell.col, cell.row) && CodeAt(cell) != GameDefine.NoCell;
            var goals = LevelGrammar.Goals(level.goal_data).Select(goal => goal.Code).ToList();
            var tiles = LevelGrammar.Placements(level.tile);
            var ice = LevelGrammar.Placements(level.tile_cover_data)
                .Where(cover => TileFactory.GetCode(cover.Code) == GameDefine.TILE_COVER_ICE)
                .Select(cover => cover.Cell)
                .ToHashSet();
            var rates = LevelGrammar.DropRates(level.drop_rate);
            var spawners = LevelGrammar.Positions(level.general_generator);
            var isMode = (int mode) => level.game_mode == mode;

            Check(goals.Count is >= 1 and <= 4, "one to four goals");
            Check(spawners.Count > 0, "a spawner");
            // A column without an entry in the drop rates yields null and fails the rule, instead
            // of throwing.
            Check(
                spawners.All(cell => rates.ElementAtOrDefault(cell.col) is { } column
                    && column.Exists(rate => GameDefine.GeneralBlockCodes.Contains(rate.code))),
                "colours to drop in every spawner's column");
            // Rows count upwards, so row + 1 is the cell above. A spawner in the top row passes,
            // since the cell above it is off the board.
            Check(spawners.All(cell => InPlay(cell) && !InPlay(cell with { row = cell.row + 1 })), "spawners only atop a stretch");
            Check(tiles.Where(tile => tile.Code == GameDefine.PipeCode).All(tile => CodeAt(tile.Cell) == ""), "pipe cells empty");
            Check(tiles.All(tile => InPlay(tile.Cell)), "floor tiles on cells in play");
            // Comparing the two truths fails both ways: a bring-down level without the flamingo
            // goal, and that goal in any other mode. The splash rule below works alike.
            Check(isMode(GameDefine.BRING_DOWN_MODE) == goals.Contains(GameDefine.BLOCK_FLAMINGO), "the flamingo goal in bring-down");
            if (isMode(GameDefine.BRING_DOWN_MODE))
                Check(tiles.Exists(tile => tile.Code == GameDefine.WaterCode) && level.bringdown_max_count > 0, "water and a most");
            Check(isMode(GameDefine.SPLASH_MODE) == goals.Contains(GameDefine.TILE_SPLASH_CODE), "the paint goal in splash");
            if (isMode(GameDefine.SPLASH_MODE))
                Check(tiles.Exists(tile => tile.Code == GameDefine.TILE_SPLASH_CODE), "a painted cell");

            // A sofa's tile lies on its top-left cell and is named for its design and size: "tsf2x42".
            foreach (var (corner, code) in tiles.Where(tile => TileFactory.GetCode(tile.Code).StartsWith("tsf", StringComparison.Ordinal)))
            {
                // Characters 5 and 6 are the width and height, one digit each: "tsf2x42" is 4 wide
                // and 2 high, so it must carry the design for sofas that are not square.
                var (design, width, height) = (TileFactory.GetCode(code), code[5] - '0', code[6] - '0');
                var shape = width == height ? GameDefine.TILE_HIDE_SOFA_CODE1 : GameDefine.TILE_HIDE_SOFA_CODE2;
                Check(design == shape, $"{code} named for its shape");
                Check(width == height || width == 2 * height, $"{code} square or twice as wide as high");
                Check(isMode(GameDefine.TILE_MODE) && goals.Contains(design), $"{code} a goal");
                // The corner is the top-left cell and rows count upwards, so the area runs right
                // and down. A 4 by 2 sofa at column 1, row 5 covers columns 1 to 4 and rows 4 to
                // 5.
                var area = Enumerable.Range(corner.col, width)
                    .SelectMany(col => Enumerable.Range(corner.row - height + 1, height).Select(row => new Coordi(col, row)));
                Check(area.All(cell => InPlay(cell) && ice.Contains(cell)), $"{code} wholly under ice");
            }

            var grade = level.isHardLevel ? Enum_GameDifficulty.Hard : Enum_GameDifficulty.Normal;
            Check(level.difficulty == (int)grade, "difficulty agrees with hardness");
            Check(level.move > 0, "moves");
            Check(level.star_point_1 < level.star_point_2 && level.star_point_2 < level.star_point_3, "rising stars");
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void About_one_level_in_seven_is_hard_from_the_fifteenth_on()
    {
        var hard = Levels.Where(level => level.isHardLevel).Select(level => level.gid).ToList();

        Assert.InRange(hard[0], 15, 21);
        // Whole-number division: for 100 levels, 86 / 7 gives 12, so 12 or 13 hard levels pass.
        Assert.InRange(hard.Count, (Levels.Count - 14) / 7, ((Levels.Count - 14) / 7) + 1);
        // Pairs each hard level with the next one, so the gap between neighbours is held to 5 to 9
        // levels.
        Assert.All(hard.Zip(hard.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 5, 9));
    }

    [Fact]
    public void Each_piece_cover_and_tile_comes_in_on_its_own_and_is_then_combined()
    {
        var kindsOf = Levels.Select(level => ObstacleKinds(level).ToHashSet()).ToList();
        var firstSeen = kindsOf.SelectMany(kinds => kinds).Distinct()
            .ToDictionary(kind => kind, kind => kindsOf.FindIndex(kinds => kinds.Contains(kind)));

        // Grouping by the level of first appearance leaves one kind to a group only if no level
        // brings in two new kinds at once.
        Assert.All(firstSeen.GroupBy(first => first.Value), level => Assert.Single(level));
        // The values are list positions, so gid is index + 1: the level that introduces a kind
        // must have a board lesson.
        Assert.All(firstSeen.Values, index => Assert.Contains(Tutorials, row => row.gid == index + 1 && row.t_type != 2));
        Assert.All(firstSeen.Keys, kind => Assert.Contains(kindsOf, kinds => kinds.Contains(kind) && kinds.Count > 1));
    }

    [Fact]
    public void A_levels_water_lies_in_the_one_row_where_it_is_drawn() => Assert.DoesNotContain(Levels, level =>
        LevelGrammar.Placements(level.tile).Where(tile => tile.Code == GameDefine.WaterCode).DistinctBy(tile => tile.Cell.row).Count() > 1);

    // A cell that nothing can fall or slide into stays empty once cleared, which looks like a fault of the board.
    [Fact]
    public void Every_cell_that_can_be_emptied_can_be_filled_again() =>
        Assert.Empty(Levels.SelectMany(level => CellsNeverRefilled(level).Select(cell => $"level {level.gid}: {cell.col}_{cell.row}")));

    /// <summary>
    /// The cells in play that no piece can reach from a spawner. A piece falls straight down, through pipes, and slides down beside
    /// something fixed: past a corner that stands above the cell it enters, or out of a column that something fixed roofs over. An
    /// obstacle beside a cell that is fed is worn away by the matches there and opens its cell; walls, toasters and cherries without a
    /// pudding stand for good, and so does an obstacle that only a special can reach.
    /// </summary>
    private static List<Coordi> CellsNeverRefilled(LevelData level)
    {
        var cells = LevelGrammar.Cells(level.block_data);
        var pipes = LevelGrammar.Placements(level.tile).Where(tile => tile.Code == GameDefine.PipeCode).Select(tile => tile.Cell).ToHashSet();
        // Cells under a cover that cannot drop. A cover without a block spec does not match the
        // pattern and pins nothing.
        var pinned = LevelGrammar.Covers(level.block_cover_data)
            .Where(cover => BlockSpecDB.Blocks.getBlockSpec(BlockCodes.Kind(cover.Code)) is { IsDropEnable: false })
            .Select(cover => cover.Cell)
            .ToHashSet();
        var all = Enumerable.Range(0, GameDefine.MAX_COL)
            .SelectMany(col => Enumerable.Range(0, GameDefine.MAX_ROW).Select(row => new Coordi(col, row)))
            .ToList();

        string CodeAt(Coordi cell) => cells[(cell.col * GameDefine.MAX_ROW) + cell.row];
        bool StandsForGood(Coordi cell) => CodeAt(cell) == GameDefine.NoCell
            || BlockCodes.Kind(CodeAt(cell)) == GameDefine.BLOCK_TOASTER_DEFAULT_CODE
            || (CodeAt(cell) == GameDefine.CherryCode && !pinned.Contains(cell));
        // Obstacles taken as cleared. A cell joins when a fed cell lies beside it and does not
        // leave again, which is what lets the search below come to an end.
        var worn = new HashSet<Coordi>();
        // What stands for good is tested first, so wearing cannot open it. Empty, locked and
        // random cells are answered before the spec lookup, as they hold no particular block.
        bool IsFixed(Coordi cell) => StandsForGood(cell) || (!worn.Contains(cell) && (pinned.Contains(cell) || CodeAt(cell) switch
        {
            GameDefine.EmptyCell or GameDefine.LockedCell or GameDefine.BLOCK_RANDOM => false,
            var code => BlockSpecDB.Blocks.getBlockSpec(BlockCodes.Kind(code)) is { IsDropEnable: false },
        }));
        // A pipe cell lets pieces through but holds none, so it counts neither as open nor, at the
        // end, as a cell left unfilled.
        bool IsOpen(Coordi cell) => MapDataManager.IsInBoard(cell.col, cell.row) && !IsFixed(cell) && !pipes.Contains(cell);
        bool IsRoofed(Coordi cell) => Enumerable.Range(cell.row + 1, GameDefine.MAX_ROW - cell.row - 1).Any(row => IsFixed(cell with { row = row }));
        Coordi[] Beside(Coordi cell) =>
            [cell with { col = cell.col - 1 }, cell with { col = cell.col + 1 }, cell with { row = cell.row - 1 }, cell with { row = cell.row + 1 }];

        var fed = new HashSet<Coordi>();
        // Repeats until a pass adds nothing. One pass is not enough: rows are visited from the
        // bottom up, so a plain fall from the top moves down one cell per pass, and each obstacle
        // worn away may open a new path.
        for (var grew = true; grew;)
        {
            grew = false;
            // Added afresh on each pass, since a spawner's cell under an obstacle only opens once
            // that obstacle is worn.
            fed.UnionWith(LevelGrammar.Positions(level.general_generator).Where(IsOpen));
            foreach (var cell in all.Where(cell => IsOpen(cell) && !fed.Contains(cell)))
            {
                var above = cell with { row = cell.row + 1 };
                // Looks through a run of pipes: with pipes in rows 4 and 5, the cell in row 3 is
                // fed from row 6.
                while (pipes.Contains(above))
                    above = above with { row = above.row + 1 };
                // A slide comes from a fed cell diagonally above, and only where the cell straight
                // above is fixed or the source column is roofed over. Filtering by fed first also
                // keeps IsFixed on the board, as both cells share a row.
                var slides = new[] { -1, 1 }.Select(step => new Coordi(cell.col + step, cell.row + 1)).Where(fed.Contains)
                    .Any(from => IsFixed(cell with { row = cell.row + 1 }) || IsRoofed(from));
                // Add is reached only for a cell that can be fed, and its true marks the pass as
                // having changed something.
                grew |= (fed.Contains(above) || slides) && fed.Add(cell);
            }

            foreach (var cell in all.Where(cell => IsFixed(cell) && !StandsForGood(cell) && Beside(cell).Any(fed.Contains)))
                grew |= worn.Add(cell);
        }

        return [.. all.Where(cell => IsOpen(cell) && !fed.Contains(cell))];
    }

    // Ice comes with what it hides, water with the flamingos and pudding with the cherries: each pair is one new thing.
    private static IEnumerable<string> ObstacleKinds(LevelData level)
    {
        var placed = LevelGrammar.Cells(level.block_data).Where(code => code.Length > 0)
            .Concat(LevelGrammar.Covers(level.block_cover_data).Select(cover => cover.Code))
            .Select(BlockCodes.Kind)
            .Concat(new[] { level.tile, level.tile_cover_data }
                .SelectMany(LevelGrammar.Placements)
                .Select(tile => TileFactory.GetCode(tile.Code)));
        string[] specials =
        [
            GameDefine.ROCKET, GameDefine.BOOMERANG, GameDefine.TNT, GameDefine.UFO,
            GameDefine.NoCell, GameDefine.LockedCell, GameDefine.BLOCK_RANDOM,
            .. GameDefine.GeneralBlockCodes,
        ];
        // Except also drops repeats, so a level yields each obstacle kind once.
        return placed.Except(specials).Except([GameDefine.TILE_COVER_ICE, GameDefine.WaterCode, GameDefine.BLOCK_PUDDING_DEFAULT_CODE]);
    }
}

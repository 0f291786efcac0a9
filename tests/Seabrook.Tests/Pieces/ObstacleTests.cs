/*
 * Sets out a row of obstacles on a small board, hits, matches or force-destroys them, and checks
 * what is left after measured stretches of play. ObstacleBoards supplies the boards and the row
 * index, so a piece is reached as level[col, Row] and the cell above it as Row - 1. Timing
 * matters: a hit only starts an effect, and the Run after it decides how far the effect has got
 * when the asserts look. Factories and the drop controller are reached through static instances,
 * so each level is disposed before its test ends.
 */
using static Seabrook.Tests.ObstacleBoards;

namespace Seabrook.Tests;

public sealed class ObstacleTests
{
    [Theory]
    [InlineData("ot3", "ot", "ot3 ot2 ot")]
    [InlineData("ocu2", "ocu", "ocu2 ocu")]
    [InlineData("opo3", "opo", "opo3 opo2 opo1")]
    public void An_obstacle_shows_each_stage_and_counts_once_when_it_breaks(string piece, string goal, string stages)
    {
        // The piece stands at both ends of the row, so a goal of "all" starts at 2 and breaking
        // the left one must leave exactly 1.
        using var level = With($"{piece} b2 b3 b2 {piece}", $"{goal} all");

        foreach (var stage in stages.Split(' '))
        {
            // The picture is checked before the hit, so "ot3 ot2 ot" takes three hits and the last
            // one breaks the piece. The goal must still read 2 up to that hit.
            Assert.True(level[0, Row].getBlock()?.GetIcon() is { Enabled: true } icon && icon.SpriteName == stage, stage);
            Assert.Equal(2, level.Left(goal));
            level.Hit(0).Run(1);
        }

        level.Run(2);
        Assert.True(level[0, Row].IsEmpty());
        Assert.Equal(1, level.Left(goal));
        Assert.False(level.Session.Find<LevelResultChecker>().isLockResultPopUp);
    }

    [Fact]
    public void A_match_wears_only_the_obstacles_that_it_touches()
    {
        using var level = With("ot3 obr3 ocu2 ot3 ot3");

        level.MatchAbove().Run(0.3f);

        // The match reaches the first three columns: wood 3 to 2, brick 3 to 2, cushion 2 to 1.
        // The two pieces of wood beyond it keep their 3.
        Assert.Equal([2, 2, 1, 3, 3], Enumerable.Range(0, 5).Select(col => HitPoints(level[col, Row].getBlock())));
    }

    [Fact]
    public void The_pressure_of_one_special_counts_once()
    {
        using var level = With("ot3 b2 b3 b2 b3");
        var wood = Assert.IsType<BlockWood>(level[0, Row].getBlock());
        var (first, second) = (BlockFactory.Instance.GetBlock("T_b1"), BlockFactory.Instance.GetBlock("T_b1"));

        // The same special hits the cell above the wood and the cell to its right. Both neighbours
        // pass the pressure on, yet 3 hit points drop only to 2; a different special then takes
        // the next one.
        level[0, Row - 1].OnDamageBy(first);
        level.Hit(1, first);
        Assert.Equal(2, wood.GetHP());

        wood.OnDamageByWindPress(second);
        Assert.Equal(1, wood.GetHP());
    }

    [Theory]
    [InlineData("ot2", "oro2", 2, 2)] // a rope spares wood and is not hurt
    [InlineData("ot2", "obu", 1, 1)] // a bubble lets the hit through
    [InlineData("ot2", "oac2", 2, 1)]
    [InlineData("ocu2", "oro2", 2, 1)] // a cushion gives a direct hit to any cover
    [InlineData("opo2", "obu", 2, 0)]
    public void A_hit_on_a_covered_obstacle_goes_where_its_kind_sends_it(string piece, string cover, int pieceLeft, int coverLeft)
    {
        using var level = With($"{piece} b2 b3 b2 b3");
        var cell = level[0, Row];
        cell.AddBlockCover(BlockFactory.Instance.GetBlock(cover));

        level.Hit(0).Run(1);

        // Each pair reads piece, then cover, with 0 for one that is gone. For "opo2" under "obu"
        // the result is (2, 0): the bubble is used up and the popcorn is untouched.
        Assert.Equal((pieceLeft, coverLeft), (HitPoints(cell.getBlock()), HitPoints(cell.GetBlockCover())));
    }

    [Fact]
    public void A_broken_brick_brings_down_its_own_colour_a_ring_at_a_time()
    {
        using var level = With("obr1 obr5 obr5 obg2 obr3");
        // The ends of the wall are drawn by position and not by colour, so the green brick still
        // gets a middle picture between red neighbours.
        Assert.Equal(
            ["obr_left_1", "obr_mid_5", "obr_mid_5", "obg_mid_2", "obr_right_3"],
            Enumerable.Range(0, 5).Select(col => level[col, Row].getBlock()?.GetIcon()?.SpriteName));

        // Bricks of 5 hit points fall whole, one column further at each check. The green brick
        // stops the spread, so the last red one survives although its colour matches.
        Assert.Equal("_ obr obr obg obr", level.Hit(0).Run(0.05f).Codes());
        Assert.Equal("_ _ obr obg obr", level.Run(0.08f).Codes());
        Assert.Equal("_ _ _ obg obr", level.Run(1).Codes());
        Assert.Empty(DropController.Instance.LockHolders);
    }

    [Fact]
    public void Popcorn_goes_off_in_waves_and_spares_coloured_blocks()
    {
        using var level = With("b2 opo1 opo1 ot b3");

        // The hit pops column 1, which sets off column 2, which in turn breaks the wood in column
        // 3. The end blocks stand next to bursts and must stay.
        Assert.Equal("b2 _ opo ot b3", level.Hit(1).Run(0.3f).Codes());
        Assert.Equal("b2 _ _ ot b3", level.Run(0.3f).Codes());
        Assert.Equal("b2 _ _ _ b3", level.Run(0.5f).Codes());
        Assert.All(Enumerable.Range(0, 5), col => Assert.False(level[col, Row - 1].IsEmpty()));
    }

    [Fact]
    public void A_bursting_tub_keeps_a_bubble_out_of_the_cell_where_a_cascade_makes_its_special()
    {
        using var level = With("opo1 b2 b3 b2 b3");
        var (key, above) = (level[0, Row], level[0, Row - 1]);

        // The burst plays on after the tub's own lock has run out, and ends while a row of four formed in its cell is drawn together.
        level.Hit(0).Run(0.7f);
        Put(above, "b2").AddBlockCover(BlockFactory.Instance.GetBlock("obu"));
        foreach (var col in Enumerable.Range(0, 4))
            Put(level[col, Row], "b1");
        // The four b1 were put in by hand, so the match has to be asked for. It centres on the key
        // cell, where the rocket is expected.
        key.ComboCheck();
        level.Run(2);

        Assert.IsType<BlockRocket>(key.getBlock());
        Assert.IsType<BlockBubble>(above.GetBlockCover());
    }

    [Fact]
    public void A_toaster_yields_one_toast_a_hit_and_never_breaks()
    {
        using var level = With("oto b2 b3 b2 b3", "oto 3, b7 999");

        // The second hit comes 0.2 s after the first and still counts, taking the goal from 3 to
        // 1. Three more hits may only bring it to 0, not below.
        level.Hit(0).Run(0.2f).Hit(0);
        Assert.Equal(1, level.Left("oto"));

        level.Hit(0).Hit(0).Hit(0).Run(4);
        Assert.Equal(0, level.Left("oto"));
        Assert.True(level[0, Row].getBlock()?.GetIcon()?.Enabled);
    }

    [Fact]
    public void A_cushion_broken_by_the_last_move_wins_the_level()
    {
        // Nothing falls and nothing needs a shuffle, so the board is at rest before the cushion is counted.
        using var level = TestLevel.Parse("""
            moves: 1
            goals: ocu all
            drops: b4 b5
            spawners: 6
            board:
              ocu -  -  -  - b2 b2 b3 b2
              b1  b1 b2 b1 - -  -  -  -
            """);

        // The swap lines up b1 in columns 0 to 2 of the lower row, directly under the cushion, and
        // uses the only move.
        level.Swap((3, 1), (2, 1)).Settle();

        Assert.Equal(0, level.Left("ocu"));
        Assert.True(IngameDataStorage.IS_ALREADY_SUCCESS);
    }

    [Fact]
    public void Popcorn_that_the_last_move_pops_bursts_before_the_level_is_judged()
    {
        using var level = TestLevel.Parse("""
            moves: 1
            goals: ot all
            drops: b4 b5
            spawners: 6
            board:
              ot   -  -  -  - b2 b2 b3 b2
              opo1 -  -  -  - -  -  -  -
              b1   b1 b2 b1 - -  -  -  -
            """);

        // The match touches the popcorn but not the wood two rows up, so the goal can be met only
        // by the burst that follows. Judging the level at the moment the moves run out would lose
        // it.
        level.Swap((3, 2), (2, 2)).Settle();

        Assert.True(level.Session.Find<LevelResultChecker>().popUpLevelSuccess.Node.IsActive);
    }

    [Fact]
    public void Wood_and_cherries_that_are_forced_off_the_board_still_count()
    {
        using var level = With("ot3 och b3 ocu2 opo3", "ot all, och all, ocu all, opo all", covers: ". opu6 . . .");

        // The slots are copied to an array first, because destroying pieces changes the board that
        // is being listed. Hit points and the cover on the cherries must not save a piece or its
        // goal.
        foreach (var cell in level.Map.GetObstacleSlots().ToArray())
            Assert.IsAssignableFrom<BlockObstacle>(cell.getBlock()).ForceDestroy();

        Assert.Equal("_ _ b3 _ _", level.Run(1).Codes());
        Assert.True(level.State.AreAllGoalsDone);
    }

    /// <summary>
    /// Empties the cell before filling it, and returns it so that a cover can be added in the same
    /// statement.
    /// </summary>
    private static TileSlot Put(TileSlot cell, string code)
    {
        cell.DestroyBlock();
        cell.AddBlock(BlockFactory.Instance.GetBlock(code));
        return cell;
    }

    /// <summary>
    /// Gives 0 for no piece and 1 for a piece without hit points, so one number also tells whether
    /// such a piece is still there.
    /// </summary>
    private static int HitPoints(Block? piece) => piece is null ? 0 : (piece as IHPBlock)?.GetHP() ?? 1;
}

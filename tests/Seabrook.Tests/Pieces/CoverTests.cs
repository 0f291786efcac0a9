/*
 * Checks how covered blocks, cherries and flamingos take damage, mostly on the row that
 * ObstacleBoards sets apart. Hit strikes one cell outside a turn, so nothing falls and stage after
 * stage can be read, while MatchAbove and Swap go through a real match. Left tells what remains of
 * a goal, which shows whether the damage reached the piece. Tests that need another shape of board
 * parse their own.
 */
using static Seabrook.Tests.ObstacleBoards;

namespace Seabrook.Tests;

public sealed class CoverTests
{
    [Theory]
    [InlineData("obu", "obu")]
    [InlineData("oro4", "oro4 oro3 oro2 oro1")]
    [InlineData("oac2", "oac2 oac1")]
    [InlineData("opu4", "opu4 opu3 opu2_1 opu1_1")]
    public void A_cover_takes_every_hit_until_it_is_gone_and_leaves_its_block_in_view(string cover, string stages)
    {
        using var level = With("b2 b3 b2 b3 b2", covers: $"{cover} . . . .");
        var block = level[0, Row].getBlock();

        foreach (var stage in stages.Split(' '))
        {
            // The sprite is read before each hit, so the list of stages also fixes the number of
            // hits: oro4 must show four stages and be gone after the fourth.
            Assert.Equal(stage, level[0, Row].GetBlockCover()?.GetIcon()?.SpriteName);
            level.Hit(0).Run(1);
        }

        Assert.Same(block, level[0, Row].getBlock());
        Assert.True(block?.GetIcon()?.Enabled);
        // An empty list shows that the cover left the active blocks, and was not merely hidden.
        Assert.Empty(BlockFactory.Instance.ActivatedBlocks.OfType<BlockCover>());
    }

    [Theory]
    [InlineData("obu", "obu", 2)]
    [InlineData("oro1", "oro", 2)]
    [InlineData("oac1", "oac", 1)]
    public void A_match_beside_a_cover_breaks_only_the_kinds_that_feel_it(string cover, string goal, int left)
    {
        using var level = With("b2 b3 b2 b3 b2", $"{goal} all", covers: $"{cover} . . . {cover}");

        // The three red blocks stand above columns 0 to 2, so only the cover in column 0 is beside
        // the match. A kind that feels it goes from 2 to 1, and the cover in column 4 stays.
        level.MatchAbove().Run(0.3f);

        Assert.Equal(left, level.Left(goal));
    }

    [Theory]
    [InlineData("obu", "obu")]
    [InlineData("oro1", "oro")]
    public void Matching_the_covered_block_breaks_the_cover_in_its_place(string cover, string goal)
    {
        // The goal of 999 b7 keeps the level from being won when the last cover breaks.
        using var level = With("b2 b2 b3 b5 b6", $"{goal} all, b7 999", covers: $"{cover} . . . .");
        var block = level[0, Row].getBlock()?.Remember();

        // The b2 that comes down makes b2 b2 b2 in the test's row, with the first of them under
        // the cover.
        level.Swap((2, 2), (2, 3)).Settle();

        Assert.Equal(0, level.Left(goal));
        // The remembered reference would read null if the block had been returned to the pool, so
        // this proves that the match took the cover and spared the block.
        Assert.Equal(level[0, Row], block?.Block?.getConnectedSlot());
    }

    [Theory]
    [InlineData("oac1")]
    [InlineData("opu1")]
    public void A_freed_block_that_stands_in_a_run_matches_within_the_same_turn(string cover)
    {
        // The cover breaks in a corner where nothing falls, so only its own check can find the run.
        using var level = TestLevel.Parse($"""
            moves: 1
            goals: b3 3
            drops: b3 b4
            spawners: 6
            board:
              b3 -  -  -  - b2
              b3 -  -  -  - b4
              b3 -  -  -  - b2
              b1 b1 b2 b1 - b4
            covers:
              . - - - - .
              . - - - - .
              {cover} - - - - .
              oro2 oro2 . . - .
            """);

        // The bottom row becomes b1 b1 b1, right below the covered b3. With a single move to
        // spend, the three b3 of the left column can only be collected if the freed block is
        // checked in this turn.
        level.Swap((3, 3), (2, 3)).Settle();

        Assert.Equal(0, level.Left("b3"));
        Assert.True(IngameDataStorage.IS_ALREADY_SUCCESS);
    }

    [Fact]
    public void A_rope_goes_back_to_its_pool_even_if_its_block_is_broken_while_it_falls_away()
    {
        using var level = With("b2 b3 b2 b3 b2", covers: "oro2 . . . .");

        // Two hits use up oro2 and the third breaks the bare block. No time passes between them,
        // so the rope is still falling when its block goes.
        level.Hit(0).Hit(0).Hit(0).Run(1);

        Assert.True(level[0, Row].IsEmpty());
        Assert.Empty(BlockFactory.Instance.ActivatedBlocks.OfType<BlockRope>());
    }

    [Fact]
    public void A_cherry_is_collected_with_the_last_of_its_pudding()
    {
        using var level = With("och b3 b2 b3 och", "och all", covers: "opu2 . . . opu1");
        var results = level.Session.Find<LevelResultChecker>();

        Assert.Equal("opu1", level.Hit(0)[0, Row].GetBlockCover()?.GetIcon()?.SpriteName);
        // The hit that removes the last pudding empties the cell and counts the cherry at once,
        // while the cherry in column 4 stays whole.
        Assert.Equal("_ b3 b2 b3 och", level.Hit(0).Codes());
        Assert.Equal(1, level.Left("och"));
        level.Run(0.6f);
        // The result has to wait although the count is already done, and the lock must be let go
        // afterwards or the level could not show its result.
        Assert.True(results.isLockResultPopUp);
        level.Run(2);
        Assert.False(results.isLockResultPopUp);
    }

    [Fact]
    public void A_flamingo_survives_hits_and_is_collected_when_it_lands_on_water()
    {
        using var level = TestLevel.Parse("""
            moves: 9
            goals: brf 1
            drops: b4 b5 b6 b7
            board:
              brf b2 b3 b2
              b1  b1 b2 b1
            floor:
              . . . .
              ~ ~ ~ ~
            """);

        level[0, 0].OnDamageBy(block: null);
        Assert.IsType<BlockFlamingo>(level[0, 0].getBlock());

        // The swap makes b1 b1 b1 in the lower row. The flamingo drops from row 0 into the emptied
        // cell below, which has water on its floor.
        level.Swap((3, 1), (2, 1)).Settle();
        Assert.Equal(0, level.Left("brf"));
        Assert.Empty(BlockFactory.Instance.ActivatedBlocks.OfType<BlockFlamingo>());
    }
}

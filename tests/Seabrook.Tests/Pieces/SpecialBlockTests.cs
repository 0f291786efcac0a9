/*
 * Sets off rockets, TNTs, UFOs and boomerangs on nine-by-nine boards and checks which cells break,
 * when, and what remains. SpecialBoards builds the boards; Hit and SwapAndLog return a BreakLog
 * whose RunTo moves time on from the start of the log. Many tests finish with AssertEndsClean,
 * which plays the turn out and looks for leftover locks, effects and specials. Blocks are pooled,
 * so a piece is followed through Remember and IsCurrent, since the same object may come back as
 * another piece.
 */
using static Seabrook.Tests.SpecialBoards;

namespace Seabrook.Tests;

public class SpecialBlockTests
{
    [Theory]
    [InlineData("R1_b1", 2, 3, true)]
    [InlineData("R0_b1", 2, 3, false)]
    [InlineData("R0_b1", 8, 8, false)]
    public void A_rocket_sweeps_outward_a_cell_at_a_time(string rocket, int atCol, int atRow, bool clearsRow)
    {
        using var level = With($"{atCol},{atRow}={rocket}");
        // Neighbours break at 0 s and each further cell 0.05 s later, so from (8,8) the top of the
        // column goes at (8 - 1) * 0.05 = 0.35 s. A null means that the cell must not break.
        level.Hit(atCol, atRow).RunTo(1).AssertBroke((col, row) =>
            (clearsRow ? row == atRow : col == atCol) ? (Distance(col, row, atCol, atRow) - 1) * 0.05f : null);
    }

    [Theory]
    [InlineData("", 5)]
    [InlineData("5,4=oac1", 8)]
    public void Only_a_bare_cushion_stops_a_rocket(string covers, int lastCol)
    {
        using var level = With("3,4=R1_b1 5,4=ocu2", covers);
        var log = level.Hit(3, 4).RunTo(1);
        // Column 3 is the rocket itself and column 5 the cushion, which has hit points left and so
        // doesn't break. Bare, it leaves columns 0, 1, 2 and 4; under a cover the sweep goes on
        // through 6, 7 and 8.
        Assert.Equal(Enumerable.Range(0, lastCol + 1).Except([3, 5]), log.Times.Keys.Select(cell => cell.Col).Order());
    }

    [Theory]
    [InlineData("4,4=*", "*********")]
    [InlineData("6,4=* 2,4=*", "..*...***")] // the first side to meet paint keeps it to itself
    [InlineData("2,4=*", "***......")]
    public void A_rocket_carries_paint_on_from_where_it_meets_it(string floor, string painted)
    {
        using var level = With("4,4=R1_b1", floor: floor, goals: "tsp all");
        level.Hit(4, 4).RunTo(1);
        // With paint only at column 2, the left half carries it on to 1 and 0, while the cells
        // already passed and the right half stay bare. Paint under the rocket itself goes both
        // ways.
        Assert.Equal(painted, string.Concat(Enumerable.Range(0, 9).Select(col => level[col, 4].IsSplashTile ? '*' : '.')));
    }

    [Fact]
    public void A_sweeping_rocket_is_not_reused_until_its_last_hit()
    {
        using var level = With("0,4=R1_b1");
        var rocket = level[0, 4].getBlock();
        var log = level.Hit(0, 4).RunTo(0.1f);
        // From column 0 the last hit falls at 0.35 s, so at 0.1 s the pool must hand out another
        // object. Once the sweep is over, the same object comes back under a different code.
        Assert.NotSame(rocket, BlockFactory.Instance.GetBlock("R0_b2"));
        log.RunTo(1);
        Assert.Same(rocket, BlockFactory.Instance.GetBlock("R0_b2"));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    public void A_TNT_blasts_its_neighbours_and_ignores_hits_meanwhile(int atCol, int atRow)
    {
        using var level = With($"{atCol},{atRow}=T_b1");
        var log = level.Hit(atCol, atRow).RunTo(0.3f);
        // This hit lands while the fuse burns. The blast must still come 0.9 s after the first
        // hit, with one sound, and reach the diagonal neighbours too: eight cells in the middle,
        // three in the corner.
        level.Hit(atCol, atRow);
        log.RunTo(2).AssertBroke((col, row) => Distance(col, row, atCol, atRow) == 1 ? 0.9f : null);
        Assert.True(level[atCol, atRow].getBlock() is BlockTNT { IsMatchingBlock: false });
        Assert.Equal(1, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_TNT));
    }

    [Fact]
    public void TNTs_set_each_other_off_and_each_blasts_again_after_the_drop()
    {
        using var level = With("2,4=T_b1 3,4=b2 4,4=b1 5,4=b1 3,5=T_b3");
        // Remembered before the swap, because a cascade can put the same pooled objects to use as
        // new TNTs.
        var tnts = level.Specials.Cast<BlockTNT>().Select(tnt => tnt.Remember()).ToList();
        // The swap puts T_b1 beside two b1, which matches it, and directly above the second TNT,
        // which lies within its blast.
        level.Swap((2, 4), (3, 4));

        // A cascade may make more TNTs, so these two are followed by themselves.
        HashSet<BlockTNT> lit = [];
        // The lit ones are gathered at each step, since a TNT is digging only for part of its
        // life. The wait ends when neither of the two is current any more.
        level.Session.RunUntil(() =>
        {
            lit.UnionWith(tnts.Select(tnt => tnt.Block).OfType<BlockTNT>().Where(tnt => tnt.IsDigging));
            return !tnts.Exists(tnt => tnt.IsCurrent);
        });
        Assert.Equal(2, lit.Count);
        Assert.True(level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_TNT_SECOND) >= 2);
        level.AssertEndsClean();
    }

    [Fact]
    public void A_UFO_hits_the_colour_it_is_swapped_with_all_at_once()
    {
        using var level = With("3,4=UFO 4,4=b1 0,0=b1 8,2=b1 6,8=b1 7,7=b2");
        level.SwapAndLog((3, 4), (4, 4)).RunTo(0.9f)
            .AssertBroke((col, row) => (col, row) is (3, 4) or (0, 0) or (8, 2) or (6, 8) ? (3 * 0.05f) + 0.7f : null);
        level.AssertEndsClean();
    }

    [Fact]
    public void A_UFO_ignores_hits_and_spares_a_piece_that_has_replaced_its_target()
    {
        using var level = With("4,4=UFO 0,0=b1 8,8=b1");
        // The hit must leave the UFO in place; it goes off only through the direct Run below, once
        // it has its colour.
        level.Hit(4, 4).RunTo(0.1f);
        var ufo = Assert.IsType<BlockUFO>(level[4, 4].getBlock());
        ufo.SetMatchingCode("b1");
        ufo.Run();
        level.Run(0.3f)[0, 0].DestroyBlock();
        // Blocks are drawn lazily until one turns up whose node has the same name as the cell's,
        // so the newcomer can't be told from the old target by name. If a hundred draws don't give
        // one, First throws.
        var reused = Enumerable.Range(0, 100).Select(_ => BlockFactory.Instance.GetBlock("b2"))
            .First(block => block.Node.Name == level[0, 0].Node.Name);
        level[0, 0].AddBlock(reused);

        // Only the far b1 may break. The log opens with the UFO already under way, so the time
        // left is 0.75 - 0.36 = 0.39 s.
        new BreakLog(level).RunTo(2).AssertBroke((col, row) => (col, row) == (8, 8) ? 0.75f - 0.36f : null);
    }

    [Theory]
    [InlineData("UFO")]
    [InlineData("B_b1")]
    public void A_special_with_nothing_to_hit_lets_go_of_the_turn(string code)
    {
        using var level = With($"4,4={code}");
        // With the ordinary blocks gone there is no target, and the special must still end its
        // run, or its lock would hold up the turn.
        level.Map.GetAllGeneralBlockTiles().ForEach(cell => cell.DestroyBlock());
        level.Specials.Single().Run();
        level.Run(1).AssertEndsClean();
        Assert.Empty(level.Specials);
    }

    /// <summary>
    /// The swap drops b1 into (3,4) and completes a row of four, a corner of five, a square or a
    /// row of five. The toaster stands where that special's effect should reach it: down the column
    /// for the rocket, diagonally next to the TNT, beside the lone b1 at (8,8) for the UFO.
    /// </summary>
    [Theory]
    [InlineData("1,4=b1 2,4=b1 4,4=b1", "R", "3,8")]
    [InlineData("1,4=b1 2,4=b1 3,5=b1 3,6=b1", "T", "4,3")]
    [InlineData("2,4=b1 2,5=b1 3,5=b1", "B", "0,8")]
    [InlineData("1,4=b1 2,4=b1 4,4=b1 5,4=b1", "UFO", "7,8")]
    public void A_special_made_by_a_swap_fires_and_still_lands(string run, string kind, string inReach)
    {
        using var level = With($"{run} 3,4=b2 3,3=b1 8,8=b1 {inReach}=oto", goals: "oto 99");
        level.Swap((3, 3), (3, 4)).Run(1.2f);
        // A count below 99 proves that the special fired. The wait after it proves that it also
        // landed in the cell of the swap, in the colour of the match.
        Assert.True(level.State.collectGoals["oto"] < 99);
        level.Session.RunUntil(() => level[3, 4].code == kind && level[3, 4].Matching_code == "b1");
        level.AssertEndsClean();
    }

    [Theory]
    [InlineData("4,4=b1", "4,4=oro3", false)]
    [InlineData("4,4=T_b1", "", true)]
    [InlineData("4,4=UFO", "4,4=obu", false)]
    [InlineData("4,4=R0_b1", "", false)]
    [InlineData("4,4=B_b1", "4,4=oac2", false)]
    [InlineData("4,4=obr3", "", false)]
    [InlineData("4,4=oto", "", false)]
    public void A_landing_special_leaves_nothing_of_what_stood_there(string piece, string cover, bool isLit)
    {
        using var level = With(piece, cover);
        // The piece and its cover are remembered before the landing, so that the last check can
        // tell them from pooled objects that have been used again since.
        var old = new[] { level[4, 4].getBlock(), level[4, 4].GetBlockCover() }.OfType<Block>().Select(block => block.Remember()).ToList();
        if (isLit)
            level.Hit(4, 4);
        var rocket = LandRocket(level);

        Assert.Same(rocket, level[4, 4].getBlock());
        level.Run(1.5f).AssertEndsClean();
        Assert.DoesNotContain(old, block => block.IsCurrent);
    }

    [Fact]
    public void A_special_that_lands_on_a_double_TNT_sets_off_its_second_blast_first()
    {
        using var level = With("3,4=T_b1 4,4=T_b2");
        level.SwapAndLog((3, 4), (4, 4)).RunTo(1);
        var mix = Assert.IsType<BlockTNTX2>(level[4, 4].getBlock());

        var rocket = LandRocket(level);

        // No time runs between the landing and these checks, so the second blast, the return to
        // the pool and the placing of the rocket all happen within the landing call.
        Assert.Equal(1, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_TNT_SECOND));
        Assert.True(mix.IsReturnedPool);
        Assert.Same(rocket, level[4, 4].getBlock());
        level.AssertEndsClean();
    }

    [Theory]
    [InlineData("4,4=ot3 0,8=ot", "", "ot")]
    [InlineData("4,4=opo3 0,8=opo1", "", "opo")]
    [InlineData("4,4=och 0,8=och", "4,4=opu3 0,8=opu1", "och")]
    public void A_goal_under_a_landing_special_is_counted(string pieces, string covers, string goal)
    {
        using var level = With(pieces, covers, goals: $"{goal} all");
        LandRocket(level);
        // The second piece, far from the landing, keeps the goal open: 2 less 1 leaves 1. Hit
        // points or a cover on the landed-on piece must not stop it from counting.
        Assert.Equal(1, level.State.collectGoals[goal]);
    }

    [Fact]
    public void A_special_fires_rather_than_land_on_a_flamingo()
    {
        using var level = With("4,4=brf", floor: "4,8=~", goals: "brf 1");
        var rocket = LandRocket(level);
        // The rocket is used up on arrival and the flamingo keeps its cell, with the rocket's
        // sound as proof that it fired.
        Assert.True(rocket.IsReturnedPool);
        Assert.IsType<BlockFlamingo>(level[4, 4].getBlock());
        Assert.Equal(1, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_ROCKET));
    }

    [Theory]
    [InlineData("0,0=ot 8,8=ocu", "", "", "ot all", 0, 0)] // an open goal
    [InlineData("8,8=obr1", "", "1,1=2 7,2=1 7,3=2 8,2=2 8,3=2", "tsf1 all", 7, 2)] // the thinnest ice
    [InlineData("2,2=brf 8,8=ot", "2,8=~", "", "brf 1", 2, 3)] // what a flamingo stands on
    [InlineData("8,8=ot", "0,0=*", "", "tsp all", 8, 8)] // away from paint, an obstacle
    public void A_boomerang_flies_where_it_helps_most(string pieces, string floor, string ice, string goals, int col, int row)
    {
        using var level = With($"4,4=B_b2 {pieces}", floor: ice.Length > 0 ? "7,2=A 7,3=A 8,2=A 8,3=A" : floor, ice: ice, goals: goals);
        var target = level[col, row].getBlock()?.Remember();
        var log = level.Hit(4, 4).RunTo(0.66f);
        // At 0.66 s the target is marked but may still stand, and by 0.74 s it must be gone. A
        // cell without a piece gives null, which fails both asserts.
        Assert.True(target?.Block?.WasBooTargeted);
        log.RunTo(0.74f);
        Assert.False(target?.IsCurrent);
    }

    [Theory]
    [InlineData(".....x xx x.x")] // not at the square that makes it
    [InlineData(".....x Rx x.x . x . x . x")] // nor at hearts that the rocket in that square sweeps away
    public void A_boomerang_made_by_a_swap_takes_a_goal_that_nothing_else_takes(string sketch)
    {
        using var level = BoardSketch.Start(sketch);
        var lone = level[5, 0].getBlock()?.Remember();
        // The swap completes a square of four at the top left. The piece at (5,0) is out of reach
        // of everything but the boomerang, so it survives if the boomerang picks a heart that is
        // going anyway.
        level.Swap((2, 2), (1, 2)).Settle();
        Assert.False(lone?.IsCurrent);
        Assert.DoesNotContain(level.Map.GetAllSlots(), cell => cell.code == "b1");
    }

    [Fact]
    public void A_boomerang_passes_over_a_goal_that_a_rocket_is_about_to_take()
    {
        // The rocket sweeps its column, the boomerang first: the wood further down is the rocket's, so the heart is the boomerang's.
        using var level = With(Filled("4,0=R0_b2 4,1=B_b3 4,5=ot 0,8=b1"), goals: "ot all, b1 1", drops: "b1 b4 b5 b6 b7");
        BlockSpawner.LockByTime();
        var heart = level[0, 8].getBlock()?.Remember();
        var log = level.Hit(4, 0).RunTo(0.1f);
        // The wood is five cells from the rocket and due at (5 - 1) * 0.05 = 0.2 s. At 0.1 s it
        // still stands, so the boomerang has to leave it out by looking ahead.
        Assert.True(heart?.Block?.WasBooTargeted);
        log.RunTo(1);
        Assert.False(heart?.IsCurrent);
    }

    [Fact]
    public void A_boomerang_that_is_a_goal_counts_as_it_takes_off()
    {
        using var level = With("4,4=B_b2", goals: "B_b2 2");
        level.Hit(4, 4).RunTo(3);
        Assert.Equal(1, level.State.collectGoals["B_b2"]);
    }

    /// <summary>
    /// Lands a rocket on (4,4) without a match. Its position must be set and the turn marked as
    /// open before PlaceEffectComplete, which does the landing at once, so callers can check the
    /// result without running time.
    /// </summary>
    private static BlockRocket LandRocket(TestLevel level)
    {
        var rocket = BlockFactory.Instance.GetBlock<BlockRocket>("R1_b3");
        (rocket.col, rocket.row) = (level[4, 4].col, level[4, 4].row);
        TurnCompleteController.IS_TURN_COMPLETE = false;
        rocket.PlaceEffectComplete();
        return rocket;
    }
}

/*
 * Checks what each pair of specials does once merged: which cells break, at what time, and what is
 * left standing. Mix makes the swap and returns a BreakLog. RunTo steps the world up to a time
 * counted from the start of that log, so the times given to one log must rise. AssertBroke then
 * compares the break time of each coloured block with a rule, where null means that the block must
 * still be whole. Many tests close with AssertEndsClean after the moments of interest have been
 * read.
 */
using static Seabrook.Tests.SpecialBoards;

namespace Seabrook.Tests;

/// <summary>Every mix here is made in the middle cell, by moving the piece on its left into it.</summary>
public class MixTests
{
    [Fact]
    public void Two_rockets_clear_a_cross()
    {
        using var level = With("3,4=R0_b1 4,4=R0_b2");
        // The blast travels outward by one cell every 0.05 s. A block next to the centre goes at
        // 0.717 s and one at the edge, 4 cells away, at 0.717 + 3 × 0.05 = 0.867 s, which is
        // inside the 0.95 s that are run.
        Mix(level).RunTo(0.95f).AssertBroke((col, row) => col == 4 || row == 4 ? 0.717f + ((Distance(col, row, 4, 4) - 1) * 0.05f) : null);
        level.AssertEndsClean();
    }

    [Fact]
    public void A_TNT_and_a_rocket_clear_their_neighbours_then_three_rows_then_three_columns()
    {
        using var level = With("3,4=R0_b1 4,4=T_b2");
        // The order of the arms matters, because the middle nine cells lie in the rows and in the
        // columns but are gone at 0.3 s. Cell (7, 4) is 3 across and breaks at 1.36 + 0.05 = 1.41
        // s. Cell (4, 8) is 4 along and breaks at 2.2 + 2 × 0.05 = 2.3 s.
        Mix(level).RunTo(2.4f).AssertBroke((col, row) => (Math.Abs(col - 4), Math.Abs(row - 4)) switch
        {
            ( <= 1, <= 1) => 0.3f,
            (var across, <= 1) => 1.36f + ((across - 2) * 0.05f),
            ( <= 1, var along) => 2.2f + ((along - 2) * 0.05f),
            _ => null,
        });
        level.AssertEndsClean();
    }

    [Fact]
    public void A_TNT_and_a_rocket_shake_the_board_as_their_rows_and_then_their_columns_go_off()
    {
        using var level = With("3,4=R0_b1 4,4=T_b2");
        var board = BlockBoard.Instance.boardShaker.listShakeTargets.Single();
        var rest = board.LocalPosition;
        var log = Mix(level);

        // The rows go off from 1.36 s and the columns from 2.2 s, so the board has to be still
        // before each, and to come to rest in between.
        foreach (var (time, isShaking) in new[] { (0.5f, false), (1.3f, false), (1.45f, true), (2.05f, false), (2.2f, true) })
        {
            log.RunTo(time);
            Assert.True(isShaking == (board.LocalPosition != rest), $"at {time} s");
        }
    }

    [Fact]
    public void A_special_beside_a_TNT_and_rocket_waits_for_the_rows()
    {
        // The boomerang at (5, 3) touches the centre by a corner, where a coloured block would
        // break at 0.3 s. It must outlast that first blast and go with the rows at 1.36 s, between
        // the two looks below.
        using var level = With("3,4=R0_b1 4,4=T_b2 5,3=B_b3");
        var log = Mix(level).RunTo(1.3f);
        Assert.IsType<BlockBoomerang>(level[5, 3].getBlock());
        log.RunTo(1.42f);
        Assert.Null(level[5, 3].getBlock());
    }

    [Fact]
    public void Two_TNTs_blast_five_by_five()
    {
        using var level = With("3,4=T_b1 4,4=T_b2");
        Mix(level).RunTo(0.9f).AssertBroke((col, row) => Distance(col, row, 4, 4) <= 2 ? 0.8f : null);
    }

    /// <summary>
    /// Both ropes start at 4. With wood around them the inner one takes two hits and the outer one,
    /// leaving 2 and 3. Without the wood each loses one more, leaving 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(" 5,3=ot 6,3=ot 5,5=ot 6,5=ot", 2, 3)]
    [InlineData("", 1, 2)] // coloured blocks that break alongside add one hit of wind pressure
    public void Two_TNTs_hit_the_inner_ring_twice_and_the_outer_once(string windbreak, int innerLeft, int outerLeft)
    {
        using var level = With($"3,4=T_b1 4,4=T_b2 5,4=b3 6,4=b3{windbreak}", covers: "5,4=oro4 6,4=oro4");
        Mix(level).RunTo(0.9f);
        Assert.Equal(innerLeft, Assert.IsType<BlockRope>(level[5, 4].GetBlockCover()).GetHP());
        Assert.Equal(outerLeft, Assert.IsType<BlockRope>(level[6, 4].GetBlockCover()).GetHP());
    }

    [Fact]
    public void A_double_TNT_blasts_twice_each_time_it_is_used()
    {
        using var level = With("3,4=T_b1 4,4=T_b2");
        for (var use = 1; use <= 2; use++)
        {
            Mix(level).RunTo(1);
            // After 1 s the first blast is over, at 0.8 s, and the piece still in its cell has its
            // second to come.
            Assert.IsType<BlockTNTX2>(level[4, 4].getBlock());
            level.AssertEndsClean();
            foreach (var col in (int[])[3, 4])
            {
                // Two new TNTs are set by hand for the second round, so that a double TNT is made
                // once more after the first has been used up.
                level[col, 4].DestroyBlock();
                level[col, 4].AddBlock(BlockFactory.Instance.GetBlock("T_b1"));
            }
        }
    }

    [Fact]
    public void A_TNT_lit_by_a_double_TNTs_second_blast_waits_for_its_own_first()
    {
        // The mix falls two cells before its second blast, which reaches the TNT at the bottom; the first did not.
        using var level = With("3,4=T_b1 4,4=T_b2 4,8=T_b3");
        var sounds = level.Session.World.Sounds;
        Mix(level);
        // The sound of a second blast marks the moment at which the double TNT lights the one at
        // the bottom.
        level.Session.RunUntil(() => sounds.TimesPlayed(DefineValues.SFX_TNT_SECOND) > 0);
        var lit = Assert.IsType<BlockTNT>(level[4, 8].getBlock());
        Assert.True(lit.IsDigging);

        var secondBlast = Time.GameTime;
        level.Session.RunUntil(() => sounds.TimesPlayed(DefineValues.SFX_TNT_SECOND) > 1);
        // The next such sound is the lit TNT's own second blast. It has to come later than a long
        // fuse, which shows that its first blast was not skipped.
        Assert.True(Time.GameTime - secondBlast > BlockTNT.LongFuse);
        level.AssertEndsClean();
    }

    /// <summary>
    /// Two boomerangs launch one after another, so their last is away two intervals of 0.05 s after
    /// the first, hence the added 0.1 s. The rocket sweeps the 7 cells of row 4 that are not part
    /// of the mix, and the TNT mix has one b2 TNT on the board.
    /// </summary>
    [Theory]
    [InlineData("B_b2", 1.05f + 0.1f, 0, 0)]
    [InlineData("R1_b2", 0.717f, 7, 0)]
    [InlineData("T_b2", 0.717f, 0, 1)]
    public void A_boomerang_mix_sends_three_to_different_targets(string other, float launched, int sweptInRow, int tnts)
    {
        using var level = With($"3,4=B_b1 4,4={other} 0,0=ot 8,0=ot 0,8=ot 8,8=ot", goals: "ot all");
        var log = Mix(level).RunTo(launched + 0.3f);
        // Three marked cells out of the four woods mean that no two boomerangs chose the same
        // target.
        Assert.Equal(3, level.Map.GetAllSlots().Count(cell => cell.getBlock() is { WasBooTargeted: true }));
        Assert.Equal(sweptInRow, log.Times.Keys.Count(cell => cell.Row == 4));
        Assert.Equal(tnts, level.Specials.Count(special => special is BlockTNT { Matching_Code: "b2" }));
        log.RunTo(launched + 0.8f);
        // Four woods less the three that were hit leave 1.
        Assert.Equal(1, level.State.collectGoals["ot"]);
        level.AssertEndsClean();
    }

    [Theory]
    [InlineData("B_b2", 0.05f)] // two boomerangs send theirs one after another
    [InlineData("R1_b2", 0)]
    [InlineData("T_b2", 0)]
    public void A_boomerang_mix_launches_its_three_at_its_own_pace(string other, float interval)
    {
        using var level = With($"3,4=B_b1 4,4={other} 0,0=ot 8,0=ot 0,8=ot 8,8=ot", goals: "ot all");
        // The cells are collected before the mix, while all the woods stand, so that later counts
        // look at the same places.
        var woods = level.Map.GetObstacleSlots();
        Mix(level);
        List<float> hits = [];
        // The limit of 300 frames ends the loop if a hit never comes, and the count of hits below
        // then reports it.
        for (var (frame, standing) = (0, woods.Count); frame < 300 && hits.Count < 3; frame++)
        {
            level.Session.World.Step();
            var left = woods.Count(cell => cell.getBlock() is BlockWood);
            // Woods that fall in the same frame each add an entry. Going from 4 to 2 notes the
            // time twice, which gives a gap of 0.
            hits.AddRange(Enumerable.Repeat(Time.GameTime, standing - left));
            standing = left;
        }

        Assert.Equal(3, hits.Count);
        var gaps = hits.Zip(hits.Skip(1), (earlier, later) => later - earlier);
        // The margin of 0.021 s is a little over one frame of 1/60 s, as a hit is only noticed
        // when a frame is done.
        Assert.All(gaps, gap => Assert.InRange(gap, interval - 0.021f, interval + 0.021f));
    }

    [Theory]
    [InlineData("R0_b1", DefineValues.SFX_ROCKET)]
    [InlineData("T_b1", DefineValues.SFX_TNT)]
    [InlineData("B_b1", DefineValues.SFX_BOOMERANG)]
    public void A_UFO_mix_turns_a_colour_into_specials_and_fires_them_in_turn(string special, string sound)
    {
        using var level = With($"3,4=UFO 4,4={special} 0,0=b1 2,1=b1 7,6=b1 5,8=b1");
        var log = Mix(level).RunTo(1.5f);
        // Only the first letter is compared, so R0_b1 stands for a rocket of either direction.
        Assert.All(new[] { level[0, 0], level[2, 1], level[7, 6], level[5, 8] }, cell => Assert.Equal(special[..1], cell.code));
        if (level[0, 0].getBlock() is BlockRocket first && level[2, 1].getBlock() is BlockRocket second)
            Assert.NotEqual(first.GetDirection(), second.GetDirection());

        // Four blocks change 0.05 s apart, so there are three gaps before the wait of 0.7 s: 0.717
        // + 0.15 + 0.7 = 1.567 s.
        const float firstFiring = 0.717f + (3 * 0.05f) + 0.7f;
        for (var fired = 0; fired <= 4; fired++)
        {
            // Each look comes 0.02 s before the next firing is due. For fired = 2 it is at 1.747
            // s, after the firings at 1.567 and 1.667 s and before the one at 1.767 s.
            log.RunTo(firstFiring - 0.02f + (fired * 0.1f));
            Assert.Equal(fired, level.Session.World.Sounds.TimesPlayed(sound));
        }

        level.AssertEndsClean();
    }

    [Theory]
    [InlineData("R0_b1", "")] // nothing to fire
    [InlineData("B_b1", "")]
    [InlineData("B_b1", " 0,0=b1 2,0=b1 4,0=b1 6,0=b1 8,0=b1 1,1=b1 3,1=b1 5,1=b1 7,1=b1 0,2=b1 2,2=b1 6,2=b1")] // firing outlasts the mix
    public void A_special_made_under_a_rope_is_always_released(string special, string others)
    {
        using var level = With($"3,4=UFO 4,4={special} 8,8=b1{others}", covers: "8,8=oro4", goals: "b4 999");
        Mix(level);
        level.AssertEndsClean();
        // The rope with its 4 layers still protects the special made under it, so the piece has to
        // be there when the board has come to rest.
        Assert.Equal(special[..1], level[8, 8].code);
    }

    [Theory]
    [InlineData("UFO", "R0_b1", 1.2f)]
    [InlineData("UFO", "T_b1", 1.2f)]
    [InlineData("UFO", "B_b1", 1.2f)]
    [InlineData("UFO", "UFO", 4.7f)]
    [InlineData("T_b1", "T_b2", 0.9f)]
    [InlineData("T_b1", "R0_b2", 1.5f)]
    public void A_mix_made_on_paint_spreads_it(string first, string second, float seconds)
    {
        // The block at (6, 5) starts without paint and away from the painted cells, so only the
        // mix can carry paint to it. Each case waits until its blast has got that far, such as 0.9
        // s for two TNTs that go off at 0.8 s.
        using var level = With($"3,4={first} 4,4={second} 6,5=b1", floor: "3,4=* 4,5=*", goals: "tsp all");
        Mix(level).RunTo(seconds);
        Assert.True(level[6, 5].IsSplashTile);
    }

    [Fact]
    public void A_boomerang_under_acrylic_keeps_its_cover_through_a_UFO_mix()
    {
        using var level = With("3,4=UFO 4,4=B_b1 8,8=B_b1", covers: "8,8=oac2");
        Mix(level).RunTo(1.4f);
        Assert.IsType<BlockAcrylic>(level[8, 8].GetBlockCover());
    }

    [Fact]
    public void Two_UFOs_send_a_wave_over_the_whole_board()
    {
        using var level = With("3,4=UFO 4,4=UFO 2,3=ot 3,3=ot 4,3=ot"); // nothing falls into the emptied cell while the mix charges
        Mix(level).RunTo(4.39f);
        // A new log is started as the wave sets off, so its times count from there. The delay
        // grows with the square of the distance: a corner has 16 + 16 = 32 and breaks at 0.08 +
        // 0.32 = 0.4 s.
        new BreakLog(level).RunTo(0.6f).AssertBroke((col, row) => 0.08f + ((((col - 4) * (col - 4)) + ((row - 4) * (row - 4))) * 0.01f));
        level.AssertEndsClean();
    }

    [Fact]
    public void The_plain_UFO_mix_hits_its_colour_at_once()
    {
        using var level = With("0,0=b1 8,8=b1 4,4=b2");
        var mix = BlockFactory.Instance.GetBlock<BlockUFOGeneral>(GameDefine.UFO_General);
        level[4, 4].DestroyBlock();
        level[4, 4].AddBlock(mix);
        // The log has to begin before Run, because blocks that are already gone when it starts are
        // not in it and could not be checked for breaking at 0 s.
        var log = new BreakLog(level);
        // The colour must be set before Run, which hits the blocks of that colour at once.
        mix.SetMatchingCode("b1");
        mix.Run();
        log.RunTo(0.1f).AssertBroke((col, row) => (col, row) is (0, 0) or (8, 8) ? 0 : null);
        Assert.True(mix.IsReturnedPool);
    }

    private static BreakLog Mix(TestLevel level) => level.SwapAndLog((3, 4), (4, 4));
}

/*
 * Plays small boards drawn as text and checks which runs are found, how much they clear and which
 * special they leave. The groups of a sketch are its rows, the first being row 0, and cells are
 * addressed as column, then row. The swap tests move a block through the level and wait for the
 * result, while the landing and cascade tests call CascadeFinder or ComboCheck directly, so no
 * move is involved.
 */
using static Seabrook.Game.Board.MATCHING_TYPE;

namespace Seabrook.Tests;

public sealed class MatchingTests
{
    // "K" is swapped into the place of "?".
    [Theory]
    [InlineData("xx?K", 3, null)]
    [InlineData("xx?x ..K.", 4, "R0_b1")]
    [InlineData("x. ?K x. x.", 4, "R1_b1")]
    [InlineData("xx?xx ..K..", 5, "UFO")]
    [InlineData("xxx?xxx ...K...", 5, "UFO")] // three to the left and one to the right
    [InlineData("xx?K ..x. ..x.", 5, "T_b1")]
    [InlineData("xx. x?K", 4, "B_b1")]
    [InlineData("xxx. .x?K .x..", 6, "B_b1")] // a square takes all that touches it
    [InlineData("ox?xx ..K..", 4, null)] // a bubble makes any run a plain one, and saves its own block
    public void A_swap_clears_its_run_and_earns_the_special_of_its_shape(string sketch, int cleared, string? special)
    {
        using var level = BoardSketch.Start(sketch);

        // K moves into the place of the question mark, so "xx?x ..K." becomes a row of four x with
        // K's block at column 2.
        level.Swap(BoardSketch.Find(sketch, 'K'), BoardSketch.Find(sketch, '?'));
        // The wait is for the counter to show the one move spent, not for the whole board to
        // settle.
        level.Session.RunUntil(() => level.Moves == 19);

        Assert.Equal(cleared, level.RedsCollected());
        // When no special was earned this is null, which is what the rows with a null special
        // expect.
        var made = BlockFactory.Instance.ActivatedBlocks.OfType<SpecialBlock>().FirstOrDefault();
        Assert.Equal(special, made?.GetIconSprite()?.Name);
    }

    [Fact]
    public void A_swap_that_makes_two_runs_costs_one_move()
    {
        using var level = BoardSketch.Start("xx? ??x");

        // Row 0 is "xx?" and row 1 is "??x", so exchanging their last cells completes both rows at
        // once: 3 + 3 = 6 cells are emptied for one move.
        level.Swap((2, 0), (2, 1)).Settle();

        Assert.Equal(19, level.Moves);
        Assert.Equal(6, level.Map.GetAllSlots().Count(cell => cell.IsEmpty()));
    }

    [Fact]
    public void Specials_do_not_mix_while_one_is_covered_and_make_a_run_instead()
    {
        using var level = BoardSketch.Start("xx? ..?");
        var (open, bubbled) = (level[2, 0], level[2, 1]);
        foreach (var (cell, code) in new[] { (open, "T_b2"), (bubbled, "T_b1") })
        {
            // The old block has to go first, since the special takes its place in the same cell.
            cell.DestroyBlock();
            cell.AddBlock(BlockFactory.Instance.GetBlock(code));
        }

        bubbled.AddBlockCover(BlockFactory.Instance.GetBlock("obu"));

        // T_b1 arrives at (2, 0) beside the two x blocks and completes their run, although both
        // swapped blocks are specials.
        level.Swap((2, 1), (2, 0)).Settle();

        Assert.Equal(0, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_TNTX2));
        Assert.Equal(19, level.Moves);
        Assert.True(level.RedsCollected() >= 2);
    }

    // "K" is the block that lands.
    [Theory]
    [InlineData("Kx.x", null, 0, 0, 0)]
    [InlineData("xKx", DEFAULT, 3, 1, 0)]
    [InlineData("xxx .x. .K.", M_3_BY_3, 5, 0, 0)] // the crossing is at the far end of the line
    [InlineData(".x. xxx .K.", DEFAULT, 3, 1, 2)] // a plus is no TNT when it lands by a tip
    [InlineData(".xx Kxx", M_2_BY_2, 5, 1, 0)] // the square does not hold the landing block
    [InlineData("xxx. Kx.. x...", M_3_BY_3, 5, 0, 0)]
    [InlineData("rTxK", M_4_BY_1, 4, 2, 0)] // the special avoids covers and TNTs
    [InlineData("oxxK", DEFAULT, 4, 3, 0)]
    public void A_landing_finds_its_shape_and_its_key_cell(string sketch, MATCHING_TYPE? shape, int cells, int keyCol, int keyRow)
    {
        using var level = BoardSketch.Start(sketch);

        // In "xxx .x. .K." the column of K reaches the row of three at (1, 0); 3 + 3 with one cell
        // shared gives 5.
        var run = new CascadeFinder().Find(level.At(BoardSketch.Find(sketch, 'K')));

        Assert.Equal(shape, run?.match_type);
        Assert.Equal(cells, run?.matchingSlots.Count ?? 0);
        // Without a run the key falls back to cell (0, 0), which is also what the null row names,
        // so that row passes here by design.
        Assert.Same(level[keyCol, keyRow], run?.keySlot ?? level[0, 0]);
    }

    [Fact]
    public void A_neighbour_that_is_still_falling_does_not_count_until_it_lands()
    {
        using var level = BoardSketch.Start("xxx");
        // The block still belongs to its cell but hangs 0.4 units away from its place, as one in
        // mid-fall does.
        level[2, 0].getBlock()!.Node.LocalPosition += new Vector2(0, 0.4f);

        level[0, 0].ComboCheck();
        Assert.Equal(0, level.RedsCollected());

        // Nothing moves the block back in between; the check now starts from its own cell, and
        // that counts as its landing.
        level[2, 0].ComboCheck();
        Assert.Equal(3, level.RedsCollected());
    }

    [Fact]
    public void A_cascade_places_its_special_without_firing_it()
    {
        using var level = BoardSketch.Start("xxxx");

        Assert.True(level.Session.Find<ComboChecker>().ComboCheckOnLevelStart());
        level.Run(2);

        // Finding the rocket itself in the key cell, with just the other three cells empty, shows
        // that it was made and has not gone off.
        Assert.Same(level[0, 0].getBlock(), Assert.IsType<BlockRocket>(Assert.Single(level.Specials)));
        Assert.Equal(3, level.Map.GetAllSlots().Count(cell => cell.IsEmpty()));
    }

    [Fact]
    public void A_run_with_a_cell_emptied_before_the_merge_still_makes_its_special()
    {
        using var level = BoardSketch.Start("xxxx");
        var run = new CascadeFinder().Find(level[0, 0])!.Value;
        // The run was found while all four blocks stood, so HandOver meets a slot that has lost
        // its block.
        level[2, 0].DestroyBlock();

        run.HandOver();
        level.Run(2);

        Assert.IsType<BlockRocket>(level[0, 0].getBlock());
    }
}

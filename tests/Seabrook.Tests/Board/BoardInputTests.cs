namespace Seabrook.Tests;

public sealed class BoardInputTests
{
    [Theory]
    [InlineData(0.7f, 0f, 2, 1)]
    [InlineData(0.5f, -0.6f, 1, 2)]
    [InlineData(-0.9f, 0.8f, 0, 1)]
    [InlineData(0.1f, 1.4f, 1, 0)]
    [InlineData(0.4f, 0f, 1, 1)] // too short
    [InlineData(1.6f, 0f, 1, 1)] // too far in one frame
    public void A_drag_swaps_with_the_neighbour_it_points_at(float x, float y, int col, int row)
    {
        using var level = BoardSketch.Start(".. .x");
        var (block, start) = (level[1, 1].getBlock(), level[1, 1].Node.Position);

        level.Session.Drag(Camera.WorldToScreen(start), Camera.WorldToScreen(start + new Vector2(x, y)), steps: 1);

        Assert.Same(block, level[col, row].getBlock());
    }

    [Fact]
    public void Two_taps_swap_neighbours_and_a_far_tap_only_moves_the_selection()
    {
        using var level = BoardSketch.Start("xx?x");

        foreach (var col in new[] { 0, 3 })
            level.Session.Tap(level[col, 0]);
        Assert.True(TurnCompleteController.IS_TURN_COMPLETE);

        level.Session.Tap(level[2, 0]);
        Assert.Equal(3, level.Settle().RedsCollected());
    }

    [Fact]
    public void A_release_far_from_the_first_cell_keeps_the_pair_and_the_next_press_replaces_the_second()
    {
        using var level = BoardSketch.Start("xx?x");
        level.Session.Tap(level[3, 0]);
        level.Session.Drag(Camera.ScreenPositionOf(level[3, 1].Node), Camera.ScreenPositionOf(level[0, 3].Node), steps: 1);
        Assert.Equal(0, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_SWAP));

        level.Session.Tap(level[2, 0]);

        Assert.Equal(3, level.Settle().RedsCollected());
    }

    [Fact]
    public void A_drag_works_from_the_last_cell_pressed()
    {
        using var level = BoardSketch.Start("x?xx");
        level.Session.Tap(level[1, 1]);
        var pressed = level[1, 0].Node.Position;

        level.Session.Drag(Camera.WorldToScreen(pressed), Camera.WorldToScreen(pressed - new Vector2(0.7f, 0)), steps: 1);

        Assert.Equal(3, level.Settle().RedsCollected());
    }

    [Fact]
    public void A_swap_that_makes_nothing_goes_back_costs_no_move_and_takes_no_touch_meanwhile()
    {
        using var level = BoardSketch.Start("xx?x");
        var before = level.Map.GetAllSlots().ConvertAll(cell => cell.getBlock());

        level.Swap((0, 0), (0, 1)).Swap((3, 0), (2, 0)).Settle();

        Assert.Equal(20, level.Moves);
        Assert.Equal(before, level.Map.GetAllSlots().Select(cell => cell.getBlock()));
        Assert.All(level.Map.GetAllSlots(), cell => Assert.Equal(0, cell.DistanceTo(cell.getBlock()!), 0.001f));
    }

    // A blast's shake moves the whole board under a swap. Blocks left off their cells stop those above them from ever landing.
    [Fact]
    public void A_swap_made_while_the_board_shakes_leaves_every_block_on_its_cell()
    {
        using var level = BoardSketch.Start("xx?x");

        BlockBoard.Instance.boardShaker.Shake(ShakeType.TNT_X_TNT);
        level.Swap((0, 0), (0, 1)).Settle();
        BlockBoard.Instance.boardShaker.Shake(ShakeType.TNT_X_TNT);
        level.Swap((3, 0), (2, 0)).Settle();

        Assert.Equal(3, level.RedsCollected());
        Assert.All(level.Map.GetAllSlots().Where(cell => cell.getBlock() is not null), cell => Assert.Equal(0, cell.DistanceTo(cell.getBlock()!), 0.001f));
    }

    [Fact]
    public void A_swap_that_makes_nothing_takes_one_swap_time_there_and_one_back_before_input_opens()
    {
        using var level = BoardSketch.Start("xx?x");
        var start = Time.GameTime;

        level.Swap((0, 0), (0, 1)).Session.RunUntil(() => TurnCompleteController.IS_TURN_COMPLETE);

        Assert.Equal(2 * GameDefine.SWAP_DURATION, Time.GameTime - start, 0.03f);
    }

    // The drag starts on the top left cell. A swap that the board starts and that makes nothing is heard going there and back; one
    // that it will not start turns the piece to and fro instead, with a cross on the edge it would have crossed; neither spends a
    // move or goes into the level's record.
    [Theory]
    [InlineData("?B", 0.8f, 0f, 1, false)] // a boomerang that meets nothing of its colour
    [InlineData("?o", 0.8f, 0f, 1, false)] // a piece into a bubble
    [InlineData("o?", 0.8f, 0f, 1, false)] // a bubble out of it
    [InlineData("?r", 0.8f, 0f, 0, true)] // onto a block under a rope
    [InlineData("??", 0f, 0.8f, 0, true)] // off the top of the board
    [InlineData("??", -0.8f, 0f, 0, true)] // off its left side
    public void A_swap_that_goes_nowhere_is_seen_and_costs_nothing(string sketch, float x, float y, int swaps, bool isRefused)
    {
        using var level = BoardSketch.Start(sketch);
        var (cell, sounds) = (level[0, 0], level.Session.World.Sounds);
        var (block, start) = (cell.getBlock()!, cell.Node.Position);
        var turn = 0f;
        var marks = new HashSet<Vector2>();

        level.Session.Drag(Camera.WorldToScreen(start), Camera.WorldToScreen(start + new Vector2(x, y)), steps: 1);
        for (var frame = 0; frame < 30; frame++)
        {
            level.Session.World.Step();
            turn = Math.Max(turn, Math.Abs(block.Node.LocalRotation));
            marks.UnionWith(EffectFactory.Instance.ActivatedEffects
                .Where(effect => effect.Name.StartsWith(BoardEffects.SwapRefused, StringComparison.Ordinal) && effect.IsActiveInWorld)
                .Select(effect => Vector2.Round((effect.Position - start) * 10) / 10));
        }

        level.Settle().Run(1);

        Assert.Equal((swaps, 1), (sounds.TimesPlayed(DefineValues.SFX_SWAP), sounds.TimesPlayed(DefineValues.SFX_SWAP_MISS)));
        Assert.Equal(isRefused, turn > 10);
        Assert.Equal(isRefused ? [Vector2.Round(new Vector2(x, y) / 1.6f * 10) / 10] : [], marks);
        Assert.Equal((block, 0f), (cell.getBlock(), block.Node.LocalRotation));
        Assert.DoesNotContain(EffectFactory.Instance.ActivatedEffects, effect => effect.Name.StartsWith(BoardEffects.SwapRefused, StringComparison.Ordinal));
        Assert.Equal(20, level.Moves);
        Assert.DoesNotContain(level.State.BigQueriesDatas, record => record.action == (int)BIGQUERY_ACTION.MATCH);
    }

    [Fact]
    public void A_pinned_block_cannot_be_swapped_from_either_side()
    {
        using var level = BoardSketch.Start("xx?r");

        level.Swap((3, 0), (2, 0)).Swap((2, 0), (3, 0)).Run(1);

        Assert.Equal("b2", level[2, 0].code);
        Assert.Equal(20, level.Moves);
    }
}

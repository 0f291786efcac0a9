/*
 * Exercises falling and refilling: spawners, slides around obstacles, locked cells, paused blocks,
 * and specials that wait for a place. A typical test empties some cells, starts the shared
 * DropController with execute, lets game time run and then checks where the blocks are. Rows count
 * downwards from the top here, so a block falls towards higher row numbers. A drop ends when
 * IsDropping turns false, which lock objects and waiting specials can delay.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public sealed class DropTests
{
    /// <summary>
    /// Swapping the last two blocks lines up three b1, so a small board that holds this row has a
    /// move to offer.
    /// </summary>
    private const string SpareMove = "b1 b1 b2 b1";

    private static DropController Drop => DropController.Instance;

    [Fact]
    public void A_column_drops_its_opening_blocks_first_and_they_pass_through_a_pipe()
    {
        using var level = TestLevel.Parse($"""
            moves: 5
            goals: b7 99
            drops: b7 b6
            first 1: b3 b4 b7
            board:
              _  -  -  -
              |  -  -  -
              _  -  -  -
              _  -  -  -
              {SpareMove}
            """);

        // The block listed first lies deepest: b3 and b4 went through the pipe in row 1, which
        // itself reads as an empty code, and b7 stayed above it. The queue written for column 1
        // feeds index 0, as the text counts columns from one.
        Assert.Equal(["b7", "", "b4", "b3"], Enumerable.Range(0, 4).Select(row => level[0, row].code));
    }

    [Fact]
    public void A_spawner_that_keeps_failing_reports_it_once_and_stops()
    {
        using var session = new GameSession();
        session.StartLevel(LevelFile.Parse(20, $"moves: 5\ngoals: b7 99\ndrops: b7 b6\nboard:\n  {SpareMove}"));
        var cell = MapDataManager.Instance.GetAllSlots().First(slot => slot.IsInPlay);
        var rates = cell.Map.dicDropRate[cell.col];
        // The live table of this column is overwritten entry by entry, so whichever one the draw
        // picks gives a code that names no block.
        for (var entry = 0; entry < rates.Count; entry++)
            rates[entry] = new("zz", 100);

        cell.DestroyBlock();
        Drop.AddDropLockObject(this); // keeps the spawner trying
        Drop.execute(default);
        session.Run(1);

        Assert.IsType<ErrorPopup>(session.Popup);
        // Single fails on a second entry, so the repeated attempts may log one fault between them.
        Assert.Contains("BlockSpawner", Assert.Single(session.Faults));
    }

    [Fact]
    public void A_match_brings_in_a_flamingo_that_is_still_owed()
    {
        using var level = TestLevel.Parse($"""
            moves: 5
            goals: brf 2
            drops: b4 b5 b6 b7
            board:
              {SpareMove}
              b3 b3 b2 b3
            floor:
              .  .  .  .
              ~  ~  ~  ~
            """);

        // The top row becomes b1 b1 b1 b2, so three cells are refilled while two flamingos are
        // owed; the settled board must still hold exactly one.
        level.Swap((3, 0), (2, 0)).Settle();

        Assert.Single(level.Map.GetAllSlots(), cell => cell.getBlock() is BlockFlamingo);
    }

    [Fact]
    public void Blocks_slide_around_an_obstacle_but_not_into_a_column_that_is_fed_from_above()
    {
        using var level = TestLevel.From("b3 ot3 b2 b6", "b4 b5 b3 b7", SpareMove);
        var (left, right, above) = (level[0, 0].getBlock(), level[2, 0].getBlock(), level[3, 0].getBlock());

        // This cell has an open column above it, so b6 must come straight down and the b2
        // diagonally above must not slide in.
        level[3, 1].DestroyBlock();
        RunDrop(level);
        Assert.Same(above, level[3, 1].getBlock());

        // The ot3 above this cell blocks its column, so the gap can be filled only from a side, by
        // b3 from the left or b2 from the right.
        level[1, 1].DestroyBlock();
        RunDrop(level);
        Assert.Contains(level[1, 1].getBlock(), new[] { left, right });
        Assert.All(level.Map.GetAllSlots().Where(cell => cell.IsInPlay), cell => Assert.True(cell.IsSafetyArea()));
    }

    [Fact]
    public void A_falling_block_waits_above_a_locked_cell()
    {
        using var level = BoardSketch.Start("x");
        var block = level[0, 0].getBlock()!;
        // Five empty cells give the block a long fall, so it is still on its way when row 3 is
        // locked after 0.05 seconds.
        for (var row = 1; row <= 5; row++)
            level[0, row].DestroyBlock();
        Drop.execute(default);
        level.Run(0.05f);

        level[0, 3].LockByTime(1);
        level[0, 3].LockByTime(0.1f); // never shortens
        // 0.7 seconds lies past the short lock and within the long one, so the block must be
        // standing in row 2. Had the second call replaced the first, it would have fallen on.
        level.Run(0.7f);
        Assert.Equal(level[0, 2].Node.LocalPosition.Y, block.Node.LocalPosition.Y, 0.01f);

        RunDrop(level);
        Assert.Equal(level[0, 5].Node.LocalPosition, block.Node.LocalPosition);
    }

    [Fact]
    public void A_timed_pause_outlasts_a_shorter_one_and_a_restart()
    {
        using var level = BoardSketch.Start("x");
        var block = level[0, 0].getBlock()!;
        level[0, 1].DestroyBlock();

        block.DropPause(1);
        block.DropPause(0.1f);
        // Neither the shorter pause nor the restart may cut the first pause short: after 0.6
        // seconds the block has to be where it began.
        block.DropReStart();
        Drop.execute(default);
        level.Run(0.6f);
        Assert.Equal(level[0, 0].Node.LocalPosition, block.Node.LocalPosition);

        RunDrop(level);
        Assert.Equal(level[0, 1].Node.LocalPosition, block.Node.LocalPosition);
    }

    [Fact]
    public void A_block_whose_timed_pause_runs_out_between_drops_falls_with_the_next()
    {
        using var level = BoardSketch.Start("x");
        var block = level[0, 0].getBlock()!;
        level[0, 1].DestroyBlock();
        block.DropPause(0.1f);
        // The pause ends while no drop is running, so nothing moves the block at that moment; the
        // next drop has to pick it up.
        level.Run(0.3f);

        RunDrop(level);
        // The cell's own record and the position on screen are checked apart, since a block could
        // be registered in a cell without having been moved there.
        Assert.Same(block, level[0, 1].getBlock());
        Assert.Equal(level[0, 1].Node.LocalPosition, block.Node.LocalPosition);
    }

    [Fact]
    public void The_turn_is_held_until_every_lock_is_released()
    {
        using var level = TestLevel.From(SpareMove);
        var holder = new object();
        Drop.AddDropLockObject(holder);
        // Locks are counted per call and not per holder: two additions need two removals, and
        // removing an object that holds no lock changes nothing.
        Drop.AddDropLockObject(holder);
        Drop.execute(default);

        Drop.RemoveDropLockObject(holder);
        Drop.RemoveDropLockObject(new object());
        level.Run(0.5f);
        Assert.True(Drop.IsDropping);

        Drop.RemoveDropLockObject(holder);
        level.Run(0.1f);
        Assert.False(Drop.IsDropping);
    }

    [Fact]
    public void Waiting_specials_land_in_the_order_made_and_none_passes_one_still_firing()
    {
        using var level = BoardSketch.Start("");
        var specials = Enumerable.Range(0, 3).Select(col => MadeBySwap(level[col, 0], $"R0_b{col + 1}")).ToList();
        // The middle special is still firing, so it blocks itself and the third one behind it,
        // although the third is ready. Just the first may land until the flag is cleared.
        specials[1].IsWorkingOnCreateAttack = true;
        specials.ForEach(Drop.AddPlaceReadySpecialBlock);

        Drop.execute(default);
        level.Run(2);
        Assert.Equal([true, false, false], specials.Select(special => special.getConnectedSlot() is not null));
        Assert.True(Drop.IsDropping);

        specials[1].IsWorkingOnCreateAttack = false;
        level.Run(2);
        Assert.All(specials, special => Assert.NotNull(special.getConnectedSlot()));
    }

    [Fact]
    public void A_digging_TNT_blasts_again_before_a_waiting_special_lands()
    {
        using var level = BoardSketch.Start("T");
        var sounds = level.Session.World.Sounds;
        var rocket = MadeBySwap(level[8, 8], "R0_b1");
        Drop.AddPlaceReadySpecialBlock(rocket);
        Assert.IsType<BlockTNT>(level[0, 0].getBlock()).Run();

        Drop.execute(default);
        level.Session.RunUntil(() => sounds.TimesPlayed(DefineValues.SFX_TNT_SECOND) > 0);
        // At the moment of the second blast the rocket must not have been attached yet; it lands
        // in the rest of the same drop.
        Assert.Equal(0, sounds.TimesPlayed(DefineValues.SFX_ROCKET_ATTACHED));

        RunDrop(level);
        Assert.Same(level[8, 8], rocket.getConnectedSlot());
    }

    [Fact]
    public void The_other_drop_module_waits_for_a_lock_then_lands_and_asks_for_the_cascade()
    {
        // The red in the top left corner has two empty cells to fall through. Landing in row 2
        // puts it beside the two reds there, and that match of three is what RedsCollected counts.
        using var level = BoardSketch.Start("x.. ... .xx");
        var module = new BlockDropModule3(level[0, 0].getBlock()!);
        level[0, 1].DestroyBlock();
        level[0, 2].DestroyBlock();

        level[0, 2].Lock();
        // The cell directly below is open, yet the lock two rows down is enough to keep the module
        // idle.
        module.OnUpdate();
        Assert.Equal(BLOCK_DROP_STATE.IDLE, module.currentDropState);

        level[0, 2].UnLock();
        using var steps = Timers.EveryFrame(module.OnUpdate);
        level.Run(1);
        Assert.Equal(3, level.RedsCollected());
    }

    /// <summary>A special as a swap leaves it: hidden, bound for a cell, not yet in it.</summary>
    private static SpecialBlock MadeBySwap(TileSlot cell, string code)
    {
        var special = BlockFactory.Instance.GetBlock<SpecialBlock>(code);
        special.Node.IsActive = false;
        (special.col, special.row) = (cell.col, cell.row);
        return special;
    }

    /// <summary>
    /// Starts a drop and runs the session to its end, timed locks and pauses included. Don't call
    /// it while a drop lock object is held, because IsDropping stays true until that is released.
    /// </summary>
    private static void RunDrop(TestLevel level)
    {
        Drop.execute(default);
        level.Session.RunUntil(() => !Drop.IsDropping);
    }
}

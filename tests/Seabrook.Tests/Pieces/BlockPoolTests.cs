/*
 * Checks how BlockFactory lends out and takes back pooled blocks: what a return clears, when the
 * same object is handed out again, and which blocks stay in ActivatedBlocks. The factory is
 * shared, so a test first starts a level to work on and disposes it at the end. Reuse shows only
 * by identity, so the tests compare the object that ReturnBlock took with the one that a later
 * GetBlock hands out.
 */
namespace Seabrook.Tests;

public sealed class BlockPoolTests
{
    private static BlockFactory Factory => BlockFactory.Instance;

    [Fact]
    public void A_returned_block_gives_back_its_cover_and_leaves_its_successor_in_the_cell()
    {
        using var level = BoardSketch.Start("o");
        var (block, cover) = (level[0, 0].getBlock()!, level[0, 0].GetBlockCover()!);
        var successor = Factory.GetBlock("b2");
        // The successor takes the cell while the old block is still out, so the return below must
        // not empty a cell that now holds another block.
        level[0, 0].AddBlock(successor);

        Factory.ReturnBlock(block);

        Assert.True(cover.IsReturnedPool);
        Assert.Null(block.GetBlockCover());
        Assert.Same(successor, level[0, 0].getBlock());
        Assert.Same(level[0, 0], successor.getConnectedSlot());
    }

    [Fact]
    public void A_remembered_block_is_gone_once_it_has_been_reused()
    {
        using var level = BoardSketch.Start("");
        var rocket = Factory.GetBlock("R0_b1");
        var remembered = rocket.Remember();
        Assert.Same(rocket, remembered.Block);

        Factory.ReturnBlock(rocket);

        // A different code brings back the same object, so the reference from Remember has to be
        // tied to one use: it reads null although the rocket is active again.
        Assert.Same(rocket, Factory.GetBlock("R1_b2"));
        Assert.Null(remembered.Block);
    }

    [Fact]
    public void A_block_is_not_reused_before_its_deferred_step_has_run()
    {
        using var level = BoardSketch.Start("");
        var rocket = Factory.GetBlock("R0_b1");
        string? colourSeen = null;
        // The closure reads the code only when it runs, so it would see b2 if the rocket had been
        // handed out again at once.
        rocket.Defer(0.3f, () => colourSeen = rocket.Matching_Code);
        Factory.ReturnBlock(rocket);

        Assert.NotSame(rocket, Factory.GetBlock("R1_b2"));
        level.Run(0.5f);

        Assert.Equal("b1", colourSeen);
        Assert.Same(rocket, Factory.GetBlock("R1_b3"));
    }

    [Fact]
    public void An_unknown_code_is_an_error_that_spawns_nothing()
    {
        using var level = BoardSketch.Start("");
        Assert.Throws<InvalidOperationException>(() => Factory.GetBlock("zz"));
        // The board alone accounts for 81 active blocks, so a block left behind by the failed
        // request would make it 82.
        Assert.Equal(81, Factory.ActivatedBlocks.Count);
    }

    [Fact]
    public void A_returned_block_leaves_the_list_and_waits_off_the_board()
    {
        using var level = BoardSketch.Start("");
        var block = Factory.GetBlock("b3");
        Assert.Same(block, Factory.ActivatedBlocks[^1]);

        Factory.ReturnBlock(block);

        Assert.DoesNotContain(block, Factory.ActivatedBlocks);
        Assert.Equal(new Vector2(10, 10), block.Node.Position);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_merge_takes_every_block_back_and_nothing_acts_on_them_later()
    {
        using var level = BoardSketch.Start("xx?x ..K.");
        level.Swap((2, 1), (2, 0)).Session.RunUntil(() => level.Moves == 19);
        level.Run(0.15f);
        // A copy is needed, because finishing the level empties the live list that the later
        // checks are about.
        var blocks = Factory.ActivatedBlocks.ToList();
        Assert.Contains(blocks, block => block.getConnectedSlot() is null); // the copies that fly to the new rocket

        GameManager.Instance.LevelFinish(GAME_FINISH_TYPE.QUIT);

        Assert.Empty(Factory.ActivatedBlocks);
        Assert.All(blocks, block => Assert.True(block.IsReturnedPool));
        Assert.All(level.Map.GetAllSlots(), cell => Assert.True(cell.IsEmpty()));
        level.Run(2);
    }
}

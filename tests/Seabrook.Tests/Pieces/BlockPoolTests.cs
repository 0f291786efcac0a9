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

        Assert.Same(rocket, Factory.GetBlock("R1_b2"));
        Assert.Null(remembered.Block);
    }

    [Fact]
    public void A_block_is_not_reused_before_its_deferred_step_has_run()
    {
        using var level = BoardSketch.Start("");
        var rocket = Factory.GetBlock("R0_b1");
        string? colourSeen = null;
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
        Assert.Equal(81, Factory.ActivatedBlocks.Count);
    }
}

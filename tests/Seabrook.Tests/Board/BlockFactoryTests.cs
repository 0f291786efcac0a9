/*
 * Checks that blocks handed back to the factory leave its active list and the board, both singly
 * and when a level is quit halfway through a merge.
 */
namespace Seabrook.Tests;

public sealed class BlockFactoryTests
{
    private static BlockFactory Factory => BlockFactory.Instance;

    [Fact]
    public void A_returned_block_leaves_the_list_and_waits_off_the_board()
    {
        using var level = BoardSketch.Start("");
        var block = Factory.GetBlock("b3");
        // A new block is added at the end of the active list.
        Assert.Same(block, Factory.ActivatedBlocks[^1]);

        Factory.ReturnBlock(block);

        Assert.DoesNotContain(block, Factory.ActivatedBlocks);
        Assert.Equal(new Vector2(10, 10), block.Node.Position);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_merge_takes_every_block_back_and_nothing_acts_on_them_later()
    {
        using var level = BoardSketch.Start("xx?x ..K.");
        // The drop to 19 moves marks the swap as accepted; 0.15 seconds later the merge is still
        // under way.
        level.Swap((2, 1), (2, 0)).Session.RunUntil(() => level.Moves == 19);
        level.Run(0.15f);
        // Copied to a new list, because quitting empties the factory's own.
        var blocks = Factory.ActivatedBlocks.ToList();
        Assert.Contains(blocks, block => block.getConnectedSlot() is null); // the copies that fly to the new rocket

        GameManager.Instance.LevelFinish(GAME_FINISH_TYPE.QUIT);

        Assert.Empty(Factory.ActivatedBlocks);
        Assert.All(blocks, block => Assert.True(block.IsReturnedPool));
        Assert.All(level.Map.GetAllSlots(), cell => Assert.True(cell.IsEmpty()));
        // Gives anything the merge had scheduled two seconds to come due on blocks already
        // returned.
        level.Run(2);
    }
}

/*
 * Swaps one special onto another and checks the block this makes, its merge effect or sound, and
 * the state of the target cell. With sets up the board from "column,row=code" pairs, and
 * SwapAndLog makes the move. The mix is examined right after the swap, before AssertEndsClean
 * closes the test.
 */
using static Seabrook.Tests.SpecialBoards;

namespace Seabrook.Tests;

public sealed class MixMakingTests
{
    /// <summary>
    /// The rocket and TNT test looks for these names to show that no merge effect is playing.
    /// </summary>
    private static readonly string[] MergeEffects = ["FX_Block_RxR", "FX_Block_TxT", "FX_Block_BxB", "FX_Block_WxW"];

    // The rocket at "from" is moved into the middle cell, where the mix is made; the merge plays over the other rocket.
    [Theory]
    [InlineData(3, 4, "R")]
    [InlineData(5, 4, "L")]
    [InlineData(4, 5, "U")] // moved up from below
    [InlineData(4, 3, "D")]
    public void Two_rockets_merge_over_the_one_that_was_not_moved(int col, int row, string side)
    {
        using var level = With($"{col},{row}=R0_b1 4,4=R0_b2");

        level.SwapAndLog((col, row), (4, 4));

        var merge = Assert.Single(EffectFactory.Instance.ActivatedEffects, effect => effect.Name == "FX_Block_RxR");
        // After the swap the unmoved rocket stands in the cell the other one left, so a move from
        // (3, 4) plays the merge there, with the trigger ending in R.
        Assert.Equal(level[col, row].Node.Position, merge.Position);
        Assert.Equal($"Block_RxR_{side}", merge.Get<Effector>().currentTrigger);
        Assert.IsType<BlockRocketX2>(level[4, 4].getBlock());
        level.AssertEndsClean();
    }

    [Theory]
    [InlineData("R0_b1", "T_b2")]
    [InlineData("T_b2", "R0_b1")]
    public void A_rocket_and_a_TNT_fire_at_once_in_either_order_and_keep_the_cell_closed(string moved, string other)
    {
        using var level = With($"3,4={moved} 4,4={other}");

        level.SwapAndLog((3, 4), (4, 4));

        Assert.DoesNotContain(EffectFactory.Instance.ActivatedEffects, effect => MergeEffects.Contains(effect.Name));
        Assert.Equal(1, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_ROCKET_TNT));
        Assert.IsType<BlockTNT_Rocket>(level[4, 4].getBlock());
        // The cell must already be locked while the mix fires.
        Assert.Equal(TILE_SLOT_STATE.LOCK, level[4, 4].currentState);
        level.AssertEndsClean();
    }
}

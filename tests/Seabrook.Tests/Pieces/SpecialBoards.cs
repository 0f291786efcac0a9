namespace Seabrook.Tests;

/// <summary>Nine-by-nine boards of b4 to b7 with a few chosen pieces on them, and ways to set those off.</summary>
public static class SpecialBoards
{
    /// <summary>Reads placements such as "4,4=T_b1 5,4=ot2", by column and row from the top left.</summary>
    public static TestLevel With(
        string pieces, string covers = "", string floor = "", string ice = "", string goals = "b7 999", string drops = "b4 b5 b6 b7") =>
        TestLevel.Parse($"moves: 20\ngoals: {goals}\ndrops: {drops}\n"
            + Grid("board", pieces) + Grid("covers", covers) + Grid("floor", floor) + Grid("ice", ice));

    /// <summary>Hits a cell without starting the drop, so that nothing falls or cascades.</summary>
    public static BreakLog Hit(this TestLevel level, int col, int row)
    {
        var log = new BreakLog(level);
        level[col, row].OnDamageBy((Block?)null);
        return log;
    }

    /// <summary>Swaps two cells, and starts the log as the first arrives in the second.</summary>
    public static BreakLog SwapAndLog(this TestLevel level, (int, int) from, (int, int) to)
    {
        var moves = level.Moves;
        level.Swap(from, to).Session.RunUntil(() => level.Moves < moves);
        return new BreakLog(level);
    }

    /// <summary>Plays the turn out, and checks that the specials have left nothing behind.</summary>
    public static void AssertEndsClean(this TestLevel level)
    {
        level.Settle().Run(1.5f);
        Assert.Empty(DropController.Instance.LockHolders);
        Assert.DoesNotContain(
            EffectFactory.Instance.ActivatedEffects, effect => effect.Name.StartsWith("FX_Block_", StringComparison.Ordinal));
        Assert.All(BlockFactory.Instance.ActivatedBlocks.OfType<SpecialBlock>(), special =>
        {
            Assert.IsNotAssignableFrom<BlockMix>(special);
            Assert.Same(special, special.getConnectedSlot()?.getBlock());
            Assert.Equal(BLOCK_STATE.IDLE, special.currentState);
        });
    }

    /// <summary>The placements, with every other cell filled so that nothing matches and no colour is left to chance.</summary>
    public static string Filled(string pieces)
    {
        var placed = pieces.Split(' ').Select(entry => entry.Split('=')[0]).ToHashSet();
        var nine = Enumerable.Range(0, 9).ToArray();
        var filler = nine.SelectMany(row => nine.Select(col => (Cell: $"{col},{row}", Code: $"b{4 + ((col + (2 * row)) % 4)}")));
        return string.Join(' ', filler.Where(cell => !placed.Contains(cell.Cell)).Select(cell => $"{cell.Cell}={cell.Code}").Prepend(pieces));
    }

    public static int Distance(int col, int row, int fromCol, int fromRow) => Math.Max(Math.Abs(col - fromCol), Math.Abs(row - fromRow));

    private static string Grid(string name, string placements)
    {
        if (placements.Length == 0)
            return "";

        var codes = placements.Split(' ').Select(entry => entry.Split('=')).ToDictionary(entry => entry[0], entry => entry[1]);
        var nine = Enumerable.Range(0, 9).ToArray();
        var rows = nine.Select(row => string.Join(' ', nine.Select(col => codes.GetValueOrDefault($"{col},{row}", "."))));
        return $"{name}:\n  {string.Join("\n  ", rows)}\n";
    }
}

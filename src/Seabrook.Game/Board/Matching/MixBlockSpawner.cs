/*
 * Resolves a swap of two blocks that the matching step judged to be a mix. Both blocks are first
 * paired with their cells, because mixing empties those cells. A recipe then yields a new block in
 * the moved one's cell, run at once or after its merge animation; without a recipe, a UFO fires at
 * the other block's colour. The drop is requested at the end in each case, even while a mix still
 * waits to run.
 */
namespace Seabrook.Game.Board;

/// <summary>
/// The step that combines two swapped specials in the moved one's cell, or fires a UFO at the colour it was swapped with.
/// </summary>
public sealed class MixBlockSpawner : Behaviour, IController, IFlowController
{
    /// <summary>
    /// In seconds, and longer than the longest recipe delay, 1.183, so the lock outlasts the wait
    /// before the mix runs.
    /// </summary>
    private const float MergeLockTime = 1.5f;

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.MIX_BLOCK_MAKE;

    public void Init() { }

    public void LevelStart() { }

    public void LevelFinish() { }

    /// <summary>The payload is the block that the player moved and the other one.</summary>
    public void execute(ObserverData data)
    {
        // Both pairs are built before anything changes on the board, so a bad payload throws
        // without a trace.
        var (selected, other) = (Source.From(data, 0), Source.From(data, 1));
        BlockSpawner.RequestFlamingo([selected.Cell.col, other.Cell.col]);
        TileSlot.SpreadSplash([selected.Cell, other.Cell]);

        // The recipe must be looked up before the UFO tests: a UFO with a rocket has a recipe, but
        // would also pass as a lone UFO.
        if (MixRecipe.For(selected.Block.code, other.Block.code) is { } recipe)
            Mix(recipe, selected, other);
        else if (selected.Block is BlockUFO movedUfo)
            FireAtColour(movedUfo, selected.Cell, other.Block);
        else if (other.Block is BlockUFO restingUfo)
            FireAtColour(restingUfo, other.Cell, selected.Block);
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.DROP, default, needDelay: false);
    }

    public void MergeToSpecialBlock(Block selectedBlock, Block subBlock, Action? onComplete) =>
        subBlock.Node.MergeInto(selectedBlock.Node.Position).OnComplete(onComplete);

    private static void FireAtColour(BlockUFO ufo, TileSlot cell, Block colour)
    {
        // The colour is set before Run so that the UFO has its target when it starts.
        ufo.SetMatchingCode(colour.code);
        ufo.Run();
        cell.OnMatching();
    }

    private void Mix(MixRecipe recipe, Source selected, Source other)
    {
        Sounds.Play(recipe.Sound);
        foreach (var cell in (TileSlot[])[selected.Cell, other.Cell])
        {
            cell.LockByTime(MergeLockTime);
            cell.disconnectBlock();
            cell.OnMatching(); // the cell is empty now, so this only cracks its ice
        }

        var mix = BlockFactory.Instance.GetBlock<SpecialBlock>(recipe.Code);
        Prepare(mix, selected, other);
        if (recipe.Merge is null)
        {
            mix.Run();
        }
        else
        {
            MergeEffect.Play(recipe.Merge, selected.Cell, selected.Block, other.Block);
            // The delayed call goes through a remembered handle rather than the block itself, and
            // does nothing if the handle yields no block by then. Two rockets, for example, wait
            // 0.717 seconds.
            var waiting = mix.Remember();
            After(recipe.Delay, () => waiting.Block?.Run());
        }

        // The two blocks go back to the factory last, since Prepare and the merge effect still
        // read them.
        BlockFactory.Instance.ReturnBlock(selected.Block);
        BlockFactory.Instance.ReturnBlock(other.Block);
    }

    private static void Prepare(SpecialBlock mix, Source selected, Source other)
    {
        var cell = selected.Cell;
        if (mix.code is GameDefine.TNT_Rocket or GameDefine.RocketBoomerang)
        {
            // These two leave the cell locked.
            mix.Node.PlaceUnder(cell.Node.Parent, cell.Node.LocalPosition);
            cell.connectBlock(mix);
        }
        else
        {
            cell.AddBlock(mix);
        }

        if (mix is BlockUFOMix ufoMix)
        {
            // The feed is the partner of the UFO: the moved block, unless that is itself a UFO.
            // Its colour, not the UFO's, is given to the mix, and the return skips the setup meant
            // for other mixes.
            var feed = selected.Block is BlockUFO ? other : selected;
            ufoMix.SetFeeds(feed.Block, feed.Cell);
            ufoMix.ChangeLayer(Layers.Block, 1);
            ufoMix.SetMatchingCode(feed.Block.Matching_Code);
            return;
        }

        mix.SetMatchingCode(selected.Block.Matching_Code);
        (mix as BlockMix)?.SetMixTargetBlocks(selected.Block, other.Block);
        (mix as BlockMix)?.SetMixTargetSlots(cell, other.Cell);
        // The carrier takes its direction from whichever of the two is the rocket, as the swap can
        // be made either way round.
        if (mix is BlockRocketBoomerang carrier && (selected.Block as BlockRocket ?? other.Block as BlockRocket) is { } rocket)
            carrier.SetDirection((int)rocket.GetDirection());
    }

    private readonly record struct Source(Block Block, TileSlot Cell)
    {
        public static Source From(ObserverData data, int index) =>
            data.getParams(index) is Block block && block.getConnectedSlot() is { } cell
                ? new(block, cell)
                : throw new ArgumentException("A mix needs two blocks on the board.", nameof(data));
    }
}

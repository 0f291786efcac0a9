namespace Seabrook.Game.Board;

/// <summary>The step that turns a shaped run into a special block, and starts the drop after any run.</summary>
public sealed class SpecialBlockSpawner : Behaviour, IController, IFlowController
{
    private const float MergeLockTime = 0.25f;
    private const float MergeDelay = 0.1f;
    private const float MergeDuration = 0.1f;

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.SPECIAL_BLOCK_MAKE;

    private static BlockFactory Factory => BlockFactory.Instance;

    public void Init() { }

    public void LevelStart() { }

    public void LevelFinish() { }

    public void execute(ObserverData data)
    {
        if (data.getParams(0) is SpecialBlockMakeData { match_type: not (MATCHING_TYPE.DEFAULT or MATCHING_TYPE.FAIL) } run)
            Make(run);
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.DROP, default, needDelay: false);
    }

    private static void Make(SpecialBlockMakeData run)
    {
        var special = Create(run);
        if (run.isCombo)
        {
            Merge(run, special);
            return;
        }

        // A special made by a swap fires once from the key cell at once. A boomerang aims, so its twin is thrown only once the run
        // has been taken, and what the run sets off has locked the cells it will hit: else it could fly at a piece already gone.
        (special.col, special.row) = (run.keySlot.col, run.keySlot.row);
        if (special is BlockBoomerang)
        {
            Merge(run, special);
            special.OnCreateAttack();
        }
        else
        {
            special.OnCreateAttack();
            Merge(run, special);
        }
    }

    private static SpecialBlock Create(SpecialBlockMakeData run)
    {
        var special = Factory.GetBlock<SpecialBlock>(run.match_type switch
        {
            MATCHING_TYPE.M_5_BY_1 or MATCHING_TYPE.M_1_BY_5 => GameDefine.UFO,
            MATCHING_TYPE.M_3_BY_3 => GameDefine.TNT,
            MATCHING_TYPE.M_4_BY_1 or MATCHING_TYPE.M_1_BY_4 => GameDefine.ROCKET,
            MATCHING_TYPE.M_2_BY_2 => GameDefine.BOOMERANG,
            _ => throw new ArgumentOutOfRangeException(nameof(run), run.match_type, "No special has this shape."),
        });

        // A rocket flies across the line that made it.
        if (special is BlockRocket rocket)
            rocket.SetDirection(run.match_type == MATCHING_TYPE.M_4_BY_1 ? BLOCK_ROCKET_DIRECTION.COL : BLOCK_ROCKET_DIRECTION.ROW);
        special.SetMatchingCode(run.matchingCode);
        special.Node.IsActive = false;
        return special;
    }

    private static void Merge(SpecialBlockMakeData run, SpecialBlock special)
    {
        Sounds.Play(DefineValues.SFX_SPECIAL_BLOCK_CREATION);
        var awaited = run.matchingSlots.Count;
        var made = special.Remember();
        foreach (var cell in run.matchingSlots)
        {
            // Specials fire and covered blocks stay. A cell that one of them has emptied has nothing left to send.
            var flyer = cell.getBlock() is { } block and not SpecialBlock && cell.GetBlockCover() is null ? block : null;
            cell.LockByTime(MergeLockTime);
            cell.OnMatching(false);
            if (flyer is null)
                Arrive();
            else
                FlyCopy(flyer, cell, run.keySlot, Arrive);
        }

        void Arrive()
        {
            if (--awaited > 0 || !made.IsCurrent)
                return;
            if (run.isCombo)
                Place(special, run.keySlot);
            else
                DropController.Instance.AddPlaceReadySpecialBlock(special);
        }
    }

    private static void FlyCopy(Block block, TileSlot from, TileSlot to, Action onArrive)
    {
        var copy = Factory.GetCopy(block).Remember();
        copy.Block?.Node.PlaceUnder(from.Node.Parent, from.Node.LocalPosition)
            .LocalMoveTo(to.Node.LocalPosition, MergeDuration).Delayed(MergeDelay).Eased(Ease.InSine)
            .OnComplete(() =>
            {
                if (copy.TryGet(out var arrived))
                    Factory.ReturnBlock(arrived);
                onArrive();
            });
    }

    private static void Place(SpecialBlock special, TileSlot cell)
    {
        // A TNT that has fallen in between its blasts sets off the second one before it makes way.
        switch (cell.getBlock())
        {
            case BlockTNT tnt:
                tnt.ForceBoomWhenSuper();
                break;
            case BlockTNTX2 { IsDigging: true } doubleTnt:
                doubleTnt.ForceBoomWhenSuper();
                break;
        }

        // Should a blast have opened the cell early and let another block in, that one makes way.
        cell.DestroyBlock();
        cell.AddBlock(special);
        special.Node.IsActive = true;
        cell.ComboCheck();
    }
}

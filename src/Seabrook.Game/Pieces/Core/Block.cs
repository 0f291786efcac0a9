namespace Seabrook.Game.Pieces;

/// <summary>
/// A piece that stands in a cell and can be matched, hit, dropped and collected. The board talks to every kind through these
/// operations. A cover on the block gets each of them first.
/// </summary>
public abstract partial class Block : Piece
{
    public BLOCK_STATE currentState;

    protected BlockCover? _blockCover;
    protected bool _wasBooTargeted;

    /// <summary>Whether a boomerang is on its way to this block, which waits for it where it is.</summary>
    public virtual bool WasBooTargeted
    {
        get => _wasBooTargeted;
        set
        {
            _wasBooTargeted = value;
            if (value)
                DropPause();
            else
                DropReStart();
        }
    }

    public virtual string GoalCode => specData.goal_code;

    public virtual bool IsMatchingBlock => specData.ISMatchingBlock && _blockCover is null or { IsMatchingBlock: true };

    /// <summary>What run detection compares: the colour, for anything that has one.</summary>
    public virtual string Matching_Code => specData.code;

    public TileSlot? getConnectedSlot() => _connectedSlot;

    public void ConnectSlot(TileSlot slot) => (_connectedSlot, col, row, Node.Name) = (slot, slot.col, slot.row, slot.Node.Name);

    public void DisConnectSlot() => _connectedSlot = null;

    /// <summary>Unlinks the block from its cell. A cell that has since been given another block keeps that one.</summary>
    public void LeaveSlot()
    {
        if (_connectedSlot?.getBlock() == this)
            _connectedSlot.disconnectBlock();
        _connectedSlot = null;
    }

    public void ChangeState(BLOCK_STATE state) => currentState = state;

    public BlockCover? GetBlockCover() => _blockCover;

    public virtual void AddBlockCover(BlockCover blockCover)
    {
        _blockCover = blockCover;
        blockCover.Node.PlaceUnder(Node);
        blockCover.ConnectedParentBlock(this);
    }

    public virtual void DisconnectBlockCover() => _blockCover = null;

    public virtual void DestroyBlockCover()
    {
        if (_blockCover is not { } cover)
            return;

        _blockCover = null;
        BlockFactory.Instance.ReturnBlock(cover);
    }

    public virtual void OnMatching(bool useEffect) { }

    /// <summary>A hit by another piece, or by nobody.</summary>
    public virtual void OnDamageBy(Block? block)
    {
        if (_connectedSlot is not null)
            currentState = BLOCK_STATE.ON_DAMAGE;
    }

    public virtual void OnDamageByItem(HardItemController controller) { }

    /// <summary>The pressure of a special block that broke a neighbour.</summary>
    public virtual void OnDamageByWindPress(Block block) => _blockCover?.OnDamageByWindPress(block);

    public virtual void OnDestroyBySpecialBlock() { }

    public virtual void OnCompleteSpecialBlocksEffect() { }

    public virtual void OnSyncDamageBySpecialBlock(string attackerCode) { }

    public virtual void ChangePreviewIcon(string targetCode) { }

    public virtual void PlayBreakEffect() { }

    public virtual void OnDamageComplete() => BlockFactory.Instance.ReturnBlock(this);

    /// <summary>Whether the cover keeps a match from the block. A cover that is matched directly is matched here.</summary>
    public virtual bool CheckBlockCoverOnMatching()
    {
        if (_blockCover is not IMatchingDirectObs)
            return _blockCover is IMatchingAroundObs;

        _blockCover.OnMatching(true);
        return true;
    }

    /// <summary>Gives a hit to the cover. False if there is none.</summary>
    public virtual bool CheckBlockCoverOnDamage(Block? block)
    {
        var cover = _blockCover;
        cover?.OnDamageBy(block);
        return cover is not null;
    }

    /// <summary>Gives a hard item's hit to the cover. False if there is none.</summary>
    public virtual bool CheckBlockCoverOnDamageByItem(HardItemController controller)
    {
        var cover = _blockCover;
        cover?.OnDamageByItem(controller);
        return cover is not null;
    }

    public virtual void CollectGoal(bool isDisplayUpdateRightNow) => IngameDataStorage.Instance.CollectGoal(code, isDisplayUpdateRightNow);

    /// <summary>Sends a copy of the block to its goal's icon. The block itself stays for its caller to remove.</summary>
    public virtual void MoveToGoalIcon() => GoalFlight.Launch(this);

    /// <summary>Flies into a cell with a short run-up, and goes back to the pool.</summary>
    public void MergeToSpecialBlock(TileSlot targetSlot, Action? onComplete)
    {
        var flying = this.Remember();
        Node.MergeInto(targetSlot.Node.Position).OnComplete(() =>
        {
            onComplete?.Invoke();
            if (flying.IsCurrent)
                BlockFactory.Instance.ReturnBlock(this);
        });
    }
}

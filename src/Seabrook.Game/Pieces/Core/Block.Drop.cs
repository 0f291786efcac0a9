namespace Seabrook.Game.Pieces;

// Falling. A kind that cannot fall has no dropper, and then all of this does nothing.
public abstract partial class Block
{
    public BlockDropper? dropper { get; private set; }

    /// <summary>Whether the block can fall and be swapped. A cover that cannot fall pins it.</summary>
    public virtual bool IsDropEnableBlock => specData.IsDropEnable && _blockCover is null or { IsDropEnableBlock: true };

    public bool IsDropEnableFromSpecData => specData.IsDropEnable;

    public BLOCK_DROP_STATE CurrentDropState => dropper?.CurrentDropState ?? BLOCK_DROP_STATE.IDLE;

    public float dropSpeed => dropper?.dropSpeed ?? 0;

    public float velocity => dropper?.velocity ?? 0;

    public BLOCK_DROP_DIRECTION drop_direction => dropper?.drop_direction ?? BLOCK_DROP_DIRECTION.UNDER;

    public virtual void DoDropStartPerform() => _blockCover?.DoDropStartPerform();

    /// <summary>Called on every step of a landing. True ends the landing at once; false lets the block bounce.</summary>
    public virtual bool DoDropEndPerform()
    {
        _connectedSlot?.ComboCheck();
        return _blockCover?.DoDropEndPerform() ?? false;
    }

    public virtual void OnDropArrive()
    {
        _connectedSlot?.ComboCheck();
        _blockCover?.OnDropArrive();
    }

    public void ChangeDropState(BLOCK_DROP_STATE state) => dropper?.ChangeDropState(state);

    public void OnDropUpdate() => dropper?.OnDropUpdate();

    public void CheckBasicDirectionDropUpdate() => dropper?.CheckBasicDirectionDropOnUpdate();

    public void CheckDiaDiretionDropOnUpdate() => dropper?.CheckDiaDirectionDropOnUpdate();

    public void DropPause()
    {
        if (IsDropEnableBlock)
            dropper?.DropPause();
    }

    public void DropPause(float duration)
    {
        if (IsDropEnableBlock)
            dropper?.DropPause(duration);
    }

    /// <summary>Pauses the fall even of a block that is pinned for now.</summary>
    public void DropPauseForce() => dropper?.DropPause();

    public void DropReStart() => dropper?.DropRestart();
}

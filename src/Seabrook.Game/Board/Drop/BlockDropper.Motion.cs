/*
 * Advances a block that is not idle by one step, whenever OnDropUpdate calls MoveDrop. A falling
 * block tests the next cell for a lock, moves around the blocks in its way and, at its
 * destination, either falls on or goes into the bounce. The bounce ends in DropEndPerformComplete,
 * which looks for another fall before it settles for IDLE. Held blocks glide onto a cell instead.
 * Destination, velocity and bounce count are shared with the rest of the class, whose SetDrop
 * starts each fall.
 */
namespace Seabrook.Game.Board;

// One step of a fall that has begun: the move itself, the blocks in its way, and the bounce at its end.
public partial class BlockDropper
{
    /// <summary>
    /// The share of the remaining way that is covered per step while the cell is a full unit or
    /// more away.
    /// </summary>
    private const float SlowestGlide = 0.1f;

    /// <summary>
    /// Not updated during BREAK, so the glide keeps aiming at the cell the block was over when it
    /// was held.
    /// </summary>
    private Coordi _currentCoordiOnDrop;
    private bool _isMasked;

    private void MoveDrop()
    {
        // BREAK only glides, since CanDropping then ends the step. BREAK_OWNER glides and goes on
        // to Dropping, which tests the lock again.
        if (CurrentDropState is BLOCK_DROP_STATE.BREAK or BLOCK_DROP_STATE.BREAK_OWNER)
            Glide();
        if (!CanDropping)
            return;
        // A pause that began at rest can end in DROP without a destination; this sends the block
        // back to IDLE instead of towards an old position.
        if (_connectedBlock.getConnectedSlot() is not { } cell || _destTileSlot is null)
        {
            CurrentDropState = BLOCK_DROP_STATE.IDLE;
            return;
        }

        _currentCoordiOnDrop = DropRules.CellUnder(Node.LocalPosition);
        if (CurrentDropState is BLOCK_DROP_STATE.DROP or BLOCK_DROP_STATE.BREAK_OWNER)
            Dropping(cell);
        else if (CurrentDropState == BLOCK_DROP_STATE.DROP_END)
            DoDropEndPerform();
    }

    private void Glide()
    {
        if (!MapDataManager.IsInBoard(_currentCoordiOnDrop.col, _currentCoordiOnDrop.row))
            return;

        var (position, rest) = (Node.LocalPosition, _currentCoordiOnDrop.LocalPosition);
        // The glide only goes down; a block at or below the cell's height is never lifted.
        if (position.Y <= rest.Y)
            return;

        var nearness = 1 - Vector2.Distance(position, rest);
        // With no last velocity, a distance of 0.4 covers 0.6 of the way and leaves 0.16, while a
        // distance of 1.5 covers only 0.1. The clamp to 1 prevents overshooting.
        Node.LocalPosition = position + (rest - position) * Math.Clamp(lastVelocity + (nearness > 0 ? nearness : SlowestGlide), 0, 1);
    }

    private void Dropping(TileSlot cell)
    {
        if (DropRules.NextCell(cell.Map, _currentCoordiOnDrop, drop_direction) is { currentState: TILE_SLOT_STATE.LOCK })
        {
            velocity = lastVelocity = 0;
            CurrentDropState = BLOCK_DROP_STATE.BREAK_OWNER;
            return;
        }

        CurrentDropState = BLOCK_DROP_STATE.DROP;
        var distance = velocity * Time.FixedDelta * defaultSpeed;
        Node.LocalPosition = drop_direction == BLOCK_DROP_DIRECTION.UNDER ? StepDown(cell, distance) : StepAside(cell, distance);
        velocity = DropRules.Accelerate(velocity, drop_direction, _config);
        // Tested after the move, because it depends on the new height.
        Mask(IsPassingMask(cell));
        CheckArriveOnDropping();
    }

    /// <summary>Whether the block is coming out of a spawner or going through a pipe.</summary>
    private bool IsPassingMask(TileSlot cell)
    {
        // At height 4.3 the block straddles rows 4 and 5, and both are looked at, in the column of
        // the destination.
        var rowAbove = (int)MathF.Ceiling(Node.LocalPosition.Y);
        return cell.Map.getTileSlot(cell.col, rowAbove - 1) is { IsSleep: true } or { blockSpawner: not null }
            || cell.Map.getTileSlot(cell.col, rowAbove) is { IsSleep: true };
    }

    // A masked sprite costs more to paint, so a block heeds the masks only while it passes one.
    private void Mask(bool isMasked)
    {
        if (_isMasked == isMasked)
            return;

        _isMasked = isMasked;
        foreach (var sprite in Node.AllBelow<SpriteRenderer>())
            sprite.MaskInteraction = isMasked ? MaskInteraction.VisibleOutside : MaskInteraction.None;
    }

    private Vector2 StepDown(TileSlot cell, float distance)
    {
        var next = Node.LocalPosition - new Vector2(0, distance);
        // The test uses the position ahead, so the block is set on top of the one below without
        // overlapping it first. Its speed is kept.
        return BlockInTheWay(cell, 0, next) is { } below ? next with { Y = DropRules.HeightAbove(below.Node.LocalPosition, next.X) } : next;
    }

    private Vector2 StepAside(TileSlot cell, float distance)
    {
        var side = DropRules.ColumnStep(drop_direction);
        var next = Node.LocalPosition + new Vector2(side * distance, -distance);
        // Passing either the column or the height ends the slide exactly on the destination, so
        // the block cannot overshoot.
        if ((next.X - _destPos.X) * side >= 0 || next.Y <= _destPos.Y)
            next = _destPos;
        if (BlockInTheWay(cell, 1, next) is null && BlockInTheWay(cell, -1, next) is null)
            return next;

        // The block stays where it is for this step and gathers speed again from 0.
        velocity = 0;
        return Node.LocalPosition;
    }

    /// <summary>
    /// Looks one row below the destination cell, not below the block's present place.
    /// </summary>
    private Block? BlockInTheWay(TileSlot cell, int colOffset, Vector2 position) =>
        cell.Map.getTileSlot(cell.col + colOffset, cell.row - 1)?.getBlock() is { } other
        && !IsBounceState(other) && Touches(other, position)
            ? other
            : null;

    private bool Touches(Block other, Vector2 position) =>
        Vector2.Distance(other.Node.LocalPosition, position) < _config.Block_Collision_Distance;

    private void CheckArriveOnDropping()
    {
        if (Node.LocalPosition.Y > _destPos.Y)
            return;

        Node.LocalPosition = _destPos;
        // Has to be set before CheckDrop: a new fall changes it to DROP, which a later assignment
        // would overwrite.
        CurrentDropState = BLOCK_DROP_STATE.DROP_END;
        Mask(false);
        if (CheckDrop())
            return;

        velocity *= _config.COLLISION_VELOCITY;
        Sounds.Play(DefineValues.SFX_BLOCK_DROP);
    }

    private void DoDropEndPerform()
    {
        // The hook may set off a cascade that takes this very block away and reuses it at once for a flight.
        var landing = _connectedBlock.Remember();
        // Asked on each step of the bounce, not just the first; true cuts the bounce short.
        var endsAtOnce = _connectedBlock.DoDropEndPerform();
        if (!landing.IsCurrent)
            return;
        if (endsAtOnce)
        {
            DropEndPerformComplete();
            return;
        }

        if (CurrentDropState == BLOCK_DROP_STATE.IDLE)
            return;

        Node.LocalPosition -= new Vector2(0, velocity * Time.FixedDelta);
        if (Node.LocalPosition.Y <= _destPos.Y)
        {
            Node.LocalPosition = _destPos;
            // With a BOUNCE_COUNT of 3, the third touch settles the block.
            if (++_bounceCount >= _config.BOUNCE_COUNT)
            {
                DropEndPerformComplete();
                return;
            }

            velocity *= _config.BOUNCE_VALUE;
        }

        velocity += _config.BOUNCE_ACC;
    }

    private void DropEndPerformComplete()
    {
        if (_destTileSlot is not null)
        {
            velocity = 0;
            _bounceCount = 0;
            Node.LocalPosition = _destPos;
            // Cleared before CheckDrop, because a new fall stores its own destination here. The
            // velocity is already 0, so that fall starts from rest.
            _destTileSlot = null;
            if (CheckDrop())
                return;
        }

        CurrentDropState = BLOCK_DROP_STATE.IDLE;
    }
}

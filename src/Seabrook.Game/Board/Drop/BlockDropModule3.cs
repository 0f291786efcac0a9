/*
 * Moves one block through fall, landing and bounce, one fixed step per OnUpdate. An idle block
 * looks for a straight fall first and then for a slide; SetDrop hands it to the destination cell
 * at once, and Fall brings the node there over the following steps. Arrive either chains into the
 * next fall or starts the bounce, which ends in IDLE, where the search begins again. The state,
 * the velocity and the destination position carry the motion from step to step, and OnReturnToPool
 * has to run before the block is used again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Board;

/// <summary>
/// A livelier fall than <see cref="BlockDropper"/>'s, as a plain object that its owner updates. It starts falls by the same rules, but
/// tests collisions after it has moved, bounces higher, and asks for the cascade check once a landing. The board does not use it.
/// </summary>
public class BlockDropModule3(Block block)
{
    /// <summary>
    /// Turns the speed round and halves it: a block that hits at 4 leaves at -2, which is upward.
    /// </summary>
    private const float BounceFactor = -0.5f;
    private const int MostBounces = 4;
    private const int FramesBeforeArrivalHook = 3;
    private const int TestRemovalOdds = 5;

    public float dropSpeed = GameDefine.DROP_SPEED;
    public BLOCK_DROP_STATE currentDropState;
    /// <summary>
    /// Positive is downward. It carries over when one fall follows another.
    /// </summary>
    public float velocity;

    private BLOCK_DROP_DIRECTION _drop_direction;
    private Vector2 _destPos;
    private int _bounceCount;
    /// <summary>
    /// Set once a straight fall reaches water. It bars further straight falls, though not slides,
    /// until the block returns to the pool.
    /// </summary>
    private bool _foundWater;

    private static MapDataManager Map => MapDataManager.Instance;

    private Vector2 Position
    {
        get => block.Node.LocalPosition;
        set => block.Node.LocalPosition = value;
    }

    public static bool IsDropEnableTile([NotNullWhen(true)] TileSlot? tile) => DropRules.IsFree(tile);

    public static bool IsBounceState(Block other) => BlockDropper.IsBounceState(other);

    public static bool CheckOnMyLine(TileSlot tile) => DropRules.CheckOnMyLine(tile);

    /// <summary>The other side of a right triangle, given the square of its longest side.</summary>
    public static float GetHeight(float squaredDistance, float width) => MathF.Sqrt(MathF.Abs(squaredDistance - width * width));

    /// <summary>The wall or pinned block that caps a column above a cell, unless a spawner or a falling block comes first.</summary>
    public static TileSlot? FindCantDropBlockToUp(int col, int row) =>
        DropRules.FindSource(Map, col, row + 1, countSpawners: true) is { } source && DropRules.IsFixed(source) ? source : null;

    public static void NotifyToBlockSpawner(TileSlot lastSlot) => lastSlot.blockSpawner?.CheckSpawnAndDrop();

    /// <summary>One fixed step.</summary>
    public void OnUpdate()
    {
        // Comes before the move, so a fall that is found here already covers its first distance in
        // this step.
        if (DropEnable())
            CheckDrop();
        MoveDrop();
    }

    /// <summary>
    /// A bouncing block does not qualify; if its support goes away, it finishes the bounce before
    /// it looks for a fall.
    /// </summary>
    public bool DropEnable() =>
        block.getConnectedSlot() is not null && block.IsDropEnableBlock && currentDropState == BLOCK_DROP_STATE.IDLE;

    public bool CheckDrop()
    {
        if (CheckBasicDirectionDrop())
            return true;

        var (first, second) = DropRules.SidesInRandomOrder();
        return CheckSideDrop(first) || CheckSideDrop(second);
    }

    /// <summary>A locked cell on the way counts as a fall that has started: the block waits for it instead of sliding aside.</summary>
    public bool CheckBasicDirectionDrop()
    {
        if (_foundWater || block.getConnectedSlot() is not { } cell)
            return false;

        var fall = DropRules.FindStraightFall(cell);
        // Returning true for a lock keeps CheckDrop from trying the sides, although no destination
        // has been set.
        if (fall.MetLock || fall.Destination is null)
            return fall.MetLock;

        _foundWater = fall.ReachesWater;
        SetDrop(fall.Destination, BLOCK_DROP_DIRECTION.UNDER, velocity);
        return true;
    }

    public bool LeftSideDropCheck() => CheckSideDrop(BLOCK_DROP_DIRECTION.LEFT);

    public bool RightSideDropCheck() => CheckSideDrop(BLOCK_DROP_DIRECTION.RIGHT);

    public bool CheckOnNextToLine(TileSlot side) => DropRules.CheckOnNextToLine(side, block, yieldsToSpawners: false);

    public virtual void SetDrop(TileSlot destTile, BLOCK_DROP_DIRECTION direction, float velocity)
    {
        if (currentDropState == BLOCK_DROP_STATE.PAUSE || block.IsReturnedPool)
            return;

        currentDropState = BLOCK_DROP_STATE.DROP;
        _drop_direction = direction;
        _destPos = destTile.Node.LocalPosition;
        // The old cell must be left before the new one is joined, so that the block is held by one
        // cell only and others can fall into the space it leaves.
        block.LeaveSlot();
        destTile.connectBlock(block);
        // The parameter hides the field here. A speed of 0 or less leaves the field as it is.
        if (velocity > 0)
            this.velocity = velocity;
    }

    public Coordi GetCurrentCoordiOnDrop() => DropRules.CellUnder(Position);

    public TileSlot? GetNextStepTileOnDrop(Coordi coordi) => DropRules.NextCell(Map, coordi, _drop_direction);

    /// <summary>
    /// A missing next cell compares as not locked, so it counts as open and does not hold the block
    /// up.
    /// </summary>
    public bool IsNextTileOpenOnDrop() => GetNextStepTileOnDrop(GetCurrentCoordiOnDrop())?.currentState != TILE_SLOT_STATE.LOCK;

    public Block? GetRightDiaBlock() => BlockBelow(1);

    public Block? GetLeftDiaBlock() => BlockBelow(-1);

    public void KeepDistance(Block other) => Position = Position with
    {
        Y = other.Node.LocalPosition.Y + GetHeight(GameDefine.BLOCK_DROP_DISTANCE, Position.X - other.Node.LocalPosition.X),
    };

    public bool CheckCollisionBlock(Block other) =>
        Vector2.Distance(other.Node.Position, block.Node.Position) < GameDefine.BLOCK_DROP_DISTANCE;

    /// <summary>
    /// Lifts the block clear of the one below but keeps its speed, so it follows a falling
    /// neighbour down. The diagonal check stops the block instead and leaves its position alone.
    /// </summary>
    public bool CheckUnderBlockCollision()
    {
        var below = BlockBelow(0);
        if (!IsInTheWay(below))
            return false;

        KeepDistance(below);
        return true;
    }

    public bool CheckNextToBlocCollision()
    {
        if (!IsInTheWay(GetRightDiaBlock()) && !IsInTheWay(GetLeftDiaBlock()))
            return false;

        velocity = 0;
        return true;
    }

    public bool CheckOtherBlockCollision() => CheckUnderBlockCollision() || CheckNextToBlocCollision();

    public bool CheckCollisionBlockWithDiaTile()
    {
        if (GetLeftDiaBlock() is not { } other || !CheckCollisionBlock(other))
            return false;

        KeepDistance(other);
        velocity = 0;
        return true;
    }

    /// <summary>Puts the block straight into the lowest free cell at or below the given one.</summary>
    public void SkipPipe(TileSlot slot)
    {
        // Rows count up from the bottom: for row 4 the cells 0, 1, 2, 3 and 4 are tried in turn,
        // whatever lies between. Without a free cell the block stays put.
        if (Enumerable.Range(0, slot.row + 1).Select(row => Map[slot.col, row]).FirstOrDefault(DropRules.IsFree) is not { } lowest)
            return;

        block.LeaveSlot();
        lowest.connectBlock(block);
        block.Node.Position = lowest.Node.Position;
    }

    /// <summary>Now and then breaks the block in mid-air, to try how its neighbours cope.</summary>
    public void RemoveBlockForDropTest()
    {
        if (Rng.Range(0, TestRemovalOdds) == 0 && currentDropState != BLOCK_DROP_STATE.IDLE)
            block.OnMatching(true);
    }

    public void CheckPipePos() { }

    public void OnReturnToPool()
    {
        // A reused block that kept this flag would never start a straight fall.
        _foundWater = false;
        currentDropState = BLOCK_DROP_STATE.IDLE;
    }

    /// <summary>
    /// Looks from the block's own cell, which is the destination once a fall has begun, and not
    /// from where the node is drawn.
    /// </summary>
    private Block? BlockBelow(int colOffset) => Map.getTileSlot(block.col + colOffset, block.row - 1)?.getBlock();

    /// <summary>
    /// A bouncing block is ignored, because it springs up into the space above its cell and would
    /// otherwise push or stop those falling next to it.
    /// </summary>
    private bool IsInTheWay([NotNullWhen(true)] Block? other) => other is not null && !IsBounceState(other) && CheckCollisionBlock(other);

    private bool CheckSideDrop(BLOCK_DROP_DIRECTION direction)
    {
        if (DropRules.FindSlide(block, direction, yieldsToSpawners: false) is not { } target)
            return false;

        SetDrop(target, direction, velocity);
        return true;
    }

    private void MoveDrop()
    {
        if (currentDropState == BLOCK_DROP_STATE.PAUSE)
            return;
        // A block that has lost its cell has nowhere to go, so it becomes idle without being
        // moved.
        if (block.getConnectedSlot() is not { } cell)
            currentDropState = BLOCK_DROP_STATE.IDLE;
        else if (currentDropState == BLOCK_DROP_STATE.DROP_END)
            Bounce(cell);
        else if (currentDropState == BLOCK_DROP_STATE.DROP)
            Fall(cell);
    }

    private void Fall(TileSlot cell)
    {
        // The state stays DROP, so the lock is tested again each step, and the block falls on from
        // rest once it opens.
        if (!IsNextTileOpenOnDrop())
        {
            velocity = 0;
            return;
        }

        var side = DropRules.ColumnStep(_drop_direction);
        // At velocity 5 and a step of 0.02 seconds this is 5 * 0.02 * 1.2 = 0.12 down, and in a
        // slide 0.12 sideways as well.
        var next = Position + new Vector2(side, -1) * (velocity * Time.FixedDelta * BlockDropper.defaultSpeed);
        // Multiplying by the side makes one test serve both directions. Sliding left (-1) to X 2,
        // a next X of 1.9 gives 0.1, so the column has been passed and X snaps to it.
        if (side != 0 && ((next.X - _destPos.X) * side >= 0 || next.Y <= _destPos.Y))
            next.X = _destPos.X;
        Position = next;
        velocity = DropRules.Accelerate(velocity, _drop_direction, IngameConfig.Instance);
        // Comes before the arrival test, because keeping distance can lift the block back above
        // its cell and put off the landing.
        CheckOtherBlockCollision();
        if (Position.Y <= cell.Node.LocalPosition.Y)
            Arrive(cell);
    }

    private void Arrive(TileSlot cell)
    {
        Position = cell.Node.LocalPosition;
        // A block that can go on does so at full speed, without a sound or a bounce. If a lock
        // holds it, it waits here in DROP and has not landed yet.
        if (CheckDrop())
            return;

        currentDropState = BLOCK_DROP_STATE.DROP_END;
        velocity *= IngameConfig.Instance.COLLISION_VELOCITY;
        Sounds.Play(DefineValues.SFX_BLOCK_DROP);
        // The block may have been taken away when the frames are over; the hook is skipped if the
        // remembered landing no longer gives a block.
        var landed = block.Remember();
        Timers.AfterFrames(FramesBeforeArrivalHook, () => landed.Block?.OnDropArrive(), block);
    }

    private void Bounce(TileSlot cell)
    {
        var config = IngameConfig.Instance;
        Position -= new Vector2(0, velocity * Time.FixedDelta);
        if (Position.Y <= _destPos.Y)
        {
            // The fifth touch ends the bounce at any speed. Squaring the velocity makes the test
            // independent of its direction.
            if (++_bounceCount > MostBounces || velocity * velocity <= config.BOUNCE_END_VALUE)
            {
                (currentDropState, _bounceCount, velocity, Position) = (BLOCK_DROP_STATE.IDLE, 0, 0, cell.Node.LocalPosition);
                return;
            }

            velocity *= BounceFactor;
            Position = _destPos;
        }

        // Added once per step and not scaled by time, so a rising block slows down, turns and
        // comes back.
        velocity += config.Drop_ACC;
    }
}

namespace Seabrook.Game.Board;

// The pieces on a cell, and the matches and hits that the cell passes on to them.
public sealed partial class TileSlot
{
    private const float SafetyDistance = 0.2f;

    private Block? _connectedBlock;
    private Block? _connectedBlockCover;
    private Block? _lastConnectedBlock;
    private Tile? _connectedTile;
    private TileHideGoal? _tileModeGoalTile;
    private Tile? _connectedTileCover;

    /// <summary>The kind of the cell's block; empty when there is none.</summary>
    public string code => _connectedBlock?.code ?? "";

    /// <summary>The colour of the cell's block; empty when there is none.</summary>
    public string Matching_code => _connectedBlock?.Matching_Code ?? "";

    public bool IsSplashTile => _connectedTile is TileSplash;

    public static Block? GetBlockFromTile(TileSlot? slot) => slot?.getBlock();

    /// <summary>Paints all of the cells if one of them is painted.</summary>
    public static void SpreadSplash(IReadOnlyList<TileSlot> cells)
    {
        if (!cells.Any(cell => cell.IsSplashTile))
            return;

        foreach (var cell in cells)
            cell.AddSplashTile(isLevelStartTime: false);
    }

    public bool IsEmpty() => _connectedBlock is null;

    public Block? getBlock() => _connectedBlock;

    public Block? GetLastBlock() => _lastConnectedBlock;

    public BlockCover? GetBlockCover() => _connectedBlock?.GetBlockCover();

    public Tile? GetConnectedTile() => _connectedTile;

    public Tile? GetConnectedTileCover() => _connectedTileCover;

    public TileHideGoal? GetTileModeGoalTile() => _tileModeGoalTile;

    /// <summary>How far a block of the board is from the centre of this cell.</summary>
    public float DistanceTo(Block block) => block.Node.Parent == Node.Parent
        ? Vector2.Distance(block.Node.LocalPosition, Node.LocalPosition)
        : Vector2.Distance(block.Node.Position, Node.Position);

    public bool IsSafetyArea() => _connectedBlock is { } block && DistanceTo(block) <= SafetyDistance;

    /// <summary>False while the block that last held this cell is still sliding out of it sideways.</summary>
    public bool IsExitLastBlock() =>
        _lastConnectedBlock is not { Node.IsActive: true, drop_direction: not BLOCK_DROP_DIRECTION.UNDER } last
        || DistanceTo(last) >= IngameConfig.Instance.Block_Collision_Distance;

    /// <summary>Links the block and the cell both ways. The block is not moved.</summary>
    public void connectBlock(Block block)
    {
        _connectedBlock = _lastConnectedBlock = block;
        block.ConnectSlot(this);
    }

    public void connectBlockOnLevelStart(Block block) => connectBlock(block);

    public Block? disconnectBlock()
    {
        var block = _connectedBlock;
        block?.DisConnectSlot();
        _connectedBlock = null;
        return block;
    }

    public void DestroyBlock()
    {
        if (disconnectBlock() is { } block)
            BlockFactory.Instance.ReturnBlock(block);
    }

    /// <summary>Puts a block in the cell and opens the cell.</summary>
    public void AddBlock(Block block)
    {
        if (block.code == GameDefine.NoCell)
        {
            Blocking();
            return;
        }

        currentState = TILE_SLOT_STATE.OPEN;
        block.Node.PlaceUnder(Node.Parent, Node.LocalPosition);
        connectBlock(block);
    }

    /// <summary>Covers the cell's block. An empty cell is first given a coloured one.</summary>
    public void AddBlockCover(Block block)
    {
        if (IsEmpty())
            AddBlock(BlockFactory.Instance.GetRandomGeneralBlock());

        // Any other piece is not added, and goes straight back rather than stand loose over the board until the level ends.
        if (block is BlockCover cover)
            _connectedBlock?.AddBlockCover(cover);
        else
            BlockFactory.Instance.ReturnBlock(block);
    }

    /// <summary>A UFO mix breaks the cell's block and puts a special in its place, under the same cover.</summary>
    public void ChangeBlockByWild(Block wild, Block changeBlock)
    {
        var cover = GetBlockCover();
        if (cover is not null)
        {
            _connectedBlock?.DisconnectBlockCover();
            cover.Node.PlaceUnder(Node);
        }

        _connectedBlock?.OnDamageBy(wild);
        AddBlock(changeBlock);
        if (cover is null)
            return;

        changeBlock.AddBlockCover(cover);
        if (cover.IsMatchingBlock)
            OnDamageBy(wild);
    }

    public void connectBlockCover(Block block)
    {
        _connectedBlockCover = block;
        block.ConnectSlot(this);
    }

    public void disConnectBlockCover()
    {
        _connectedBlockCover?.DisConnectSlot();
        _connectedBlockCover = null;
    }

    public void AddTile(Tile tile)
    {
        tile.Node.PlaceUnder(Node);
        ConnectTile(tile);
        tile.OnAttchedTile(this);
    }

    public void ConnectTile(Tile tile)
    {
        _connectedTile = tile;
        tile.ConnecTileSlot(this);
    }

    public void DisConnectedTile() => _connectedTile = null;

    public void AddTileModeGoalTile(TileHideGoal tile)
    {
        ConnectTileModeGoalTle(tile);
        AddTile(tile);
    }

    public void ConnectTileModeGoalTle(TileHideGoal tile) => _tileModeGoalTile = tile;

    public void DisConnectTileModeGoalTile() => _tileModeGoalTile = null;

    public void AddTileCover(Tile tileCover)
    {
        tileCover.Node.PlaceUnder(Node);
        ConnectTileCover(tileCover);
    }

    public void ConnectTileCover(Tile tileCover)
    {
        _connectedTileCover = tileCover;
        tileCover.ConnecTileSlot(this);
    }

    public void DisConnectedTileCover() => _connectedTileCover = null;

    /// <summary>Paints the cell and counts it toward the goal, unless an obstacle or a cover keeps the paint off.</summary>
    public void AddSplashTile(bool isLevelStartTime)
    {
        if (!IsInPlay || IsSplashTile || GetBlockCover() is not null || _connectedBlock is { IsMatchingBlock: false } and not BlockUFO)
            return;

        AddTile(TileFactory.Instance.GetTileByName(GameDefine.TILE_SPLASH_CODE));
        IngameDataStorage.Instance.CollectGoal(GameDefine.TILE_SPLASH_CODE, isDisplayUpdateRightNow: true);
    }

    public void OnMatching(bool UseEffect = true)
    {
        AttackTileModeIce();
        _connectedBlock?.OnMatching(UseEffect);
    }

    /// <summary>A match happened next to the cell.</summary>
    public void OnMatchingAround() => (GetBlockCover() as IMatchingAroundObs ?? _connectedBlock as IMatchingAroundObs)?.OnMatchingAround();

    public void OnDamageBy(Block? block)
    {
        AttackTileModeIce();
        _connectedBlock?.OnDamageBy(block);
        if (block is BlockBoomerang)
            Timers.AfterFrames(1, () => isAlreadyBoomerangTarget = false, this);
    }

    /// <summary>A hit by a tile, which spares the ice.</summary>
    public void OnDamageBy(Tile tile) => _connectedBlock?.OnDamageBy(null);

    public void OnDamgeByItem(HardItemController itemController)
    {
        AttackTileModeIce();
        if (!IsSleep)
            _connectedBlock?.OnDamageByItem(itemController);
    }

    /// <summary>Cracks the ice on the cell, unless an obstacle or a cover shields it.</summary>
    public void AttackTileModeIce()
    {
        if (_connectedTileCover is TileHideCover ice && _connectedBlock is null or { IsMatchingBlock: true } && GetBlockCover() is null)
            ice.OnDamage(null);
    }

    public void BreakTileModeIce()
    {
        if (_connectedTile is not TileHideCover)
            AttackTileModeIce();
    }

    /// <summary>Asks the cascade check to look for a run through this cell.</summary>
    public void ComboCheck() => DispatchEvent(BLOCK_EVENT_TYPE.COMBO_CHECK_ON_DROP_ARRIVE, this);
}

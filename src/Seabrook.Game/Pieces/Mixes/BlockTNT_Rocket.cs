/*
 * Works along a timeline that Run begins: at 0 seconds it gathers the eight neighbours, at 1.36
 * Attack strikes the specials among them and sweeps the rows, and at 2.19 it sweeps the columns
 * and leaves the board. The list of specials carries over from the first step to the second. The
 * two later steps are dropped if the mix is back in the pool by then.
 */
namespace Seabrook.Game.Pieces;

/// <summary>A TNT and a rocket: swallows its neighbours, then clears three rows and three columns.</summary>
public sealed class BlockTNT_Rocket : BlockMix
{
    /// <summary>Seconds from the start to the clearing of the rows.</summary>
    public const float RowsTime = 1.36f;

    /// <summary>Seconds from the rows to the columns.</summary>
    public const float ColumnsDelay = 0.83f;

    /// <summary>
    /// Outlasts the columns, which come 1.36 + 0.83 = 2.19 seconds after the start.
    /// </summary>
    private const float NeighbourLockTime = 2.5f;
    private const float SwallowTime = 0.3f;

    private readonly List<TileSlot> _aroundSpecialBlocks = [];

    public override void Run()
    {
        var centre = HomeCell;
        // Read now, since the sources are back in the pool by the time Attack runs.
        var rocketColour = SourceColour<BlockRocket>();
        PlayMergeEffect(centre, rocketColour);

        _aroundSpecialBlocks.Clear();
        Map.getAround8TileSlot(centre).ForEach(cell => Gather(cell, centre));

        EffectFactory.Instance.Show("FX_Block_RxTAction", centre.Node)
            .ConfinedTo(Map.GetAllSlots())
            .PlayOnce($"Block_RxTAction_{rocketColour}");
        Defer(RowsTime, WhileOnBoard(Attack));
    }

    public override void Attack()
    {
        _aroundSpecialBlocks.ForEach(cell => cell.Strike(this, paints: IngameDataStorage.Instance.IsSpashMode));
        ClearLines(BLOCK_ROCKET_DIRECTION.ROW, [(col, row), (col, row + 1), (col, row - 1)]);
        Defer(ColumnsDelay, WhileOnBoard(() =>
        {
            ClearLines(BLOCK_ROCKET_DIRECTION.COL, [(col, row), (col - 1, row), (col + 1, row)]);
            DestroyFromTile();
        }));
    }

    public void ShakeBoard() => ShakeBoard(ShakeType.TNT_X_ROCKET);

    public bool CheckOneOfAroundTileHaveSplash() => Map.getAround8TileSlot(HomeCell).Exists(cell => cell.IsSplashTile);

    private void PlayMergeEffect(TileSlot centre, string rocketColour)
    {
        if (_selectedBlock is null || _subBlock is null)
            return;

        var merge = MergeEffect.Play("Block_RxT", centre, _selectedBlock, _subBlock);
        var icons = merge.Node.Get<TntRocketMergeEffectBlockChangeIcon>();
        icons.SetRocketIconHorizontal(Sprites.Get($"R1_{rocketColour}"));
        icons.SetRocketIconVertical(Sprites.Get($"R0_{rocketColour}"));
    }

    /// <summary>
    /// Specials are kept for Attack. Obstacles, covered pieces and pieces that cannot drop are hit
    /// where they stand; the rest slide to the centre and are hit 0.3 seconds later. An empty cell
    /// or a flamingo's cell is only locked.
    /// </summary>
    private void Gather(TileSlot cell, TileSlot centre)
    {
        cell.LockByTime(NeighbourLockTime);
        if (cell.getBlock() is not { } block || block is BlockFlamingo)
            return;

        block.DropPause(NeighbourLockTime);
        if (block is SpecialBlock)
        {
            _aroundSpecialBlocks.Add(cell);
        }
        else if (block is BlockObstacle || block.GetBlockCover() is not null || !block.IsDropEnableBlock)
        {
            Hit();
        }
        else
        {
            Swallow(block, centre);
            Defer(SwallowTime, Hit);
        }

        void Hit() => cell.Strike(this, paints: Map.IsSplashTile(centre));
    }

    private static void Swallow(Block block, TileSlot centre)
    {
        // The piece may be gone before the tween ends; the remembered reference then gives null
        // and the step moves nothing.
        var swallowed = block.Remember();
        var (from, to) = (block.Node.LocalPosition, centre.Node.LocalPosition);
        Tween.Number(0, 1, SwallowTime, progress => swallowed.Block?.Node.LocalPosition = Vector2.Lerp(from, to, progress))
            .Eased(Ease.InQuad);
    }

    // The lines begin two cells out: the square around the mix has been swallowed already.
    private void ClearLines(BLOCK_ROCKET_DIRECTION line, (int Col, int Row)[] origins)
    {
        // An origin without a cell is skipped, so a mix at the edge clears fewer lines.
        foreach (var origin in origins)
            Map.getTileSlot(origin.Col, origin.Row)?.Sweep(this, line, firstDistance: 2, GameDefine.TNT_ROCKET_LOCK_TIME);
    }
}

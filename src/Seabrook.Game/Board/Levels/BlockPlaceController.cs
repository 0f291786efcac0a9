/*
 * Turns the text fields of the loaded level record into cells, tiles, spawners and blocks.
 * LevelStart creates the cells first, because every later step looks them up in the shared
 * MapDataManager, then lays tiles and tile covers, spawners, blocks and block covers in that
 * order. Two lists filled on the way, spawners and water tiles, serve the public methods that
 * rewire spawners or draw the water, so those have nothing to work on until LevelStart has run.
 */
namespace Seabrook.Game.Board;

/// <summary>Builds the board from the level's record: cells, floor tiles, spawners, blocks and covers.</summary>
public sealed class BlockPlaceController : Behaviour, IController
{
    private static readonly Vector2 OneCellUp = new(0, GameDefine.TILE_ROW_INTERVAL);
    private static readonly Coordi[] SampleIceCells = [new(5, 5), new(6, 5), new(7, 5)];

    public BlockBoard blockBoard = null!;

    /// <summary>
    /// Kept in the order of the record's general_generator entries. The position in this list, not
    /// the cell a spawner was placed over, decides its column when it is reconnected.
    /// </summary>
    private readonly List<BlockSpawner> _blockSpawners = [];
    private readonly List<Tile> _waterTiles = [];

    /// <summary>
    /// Stays null until PlaceBringdownWaterEffect runs on a level that has water tiles.
    /// </summary>
    public Node? waterEffect { get; private set; }

    private static MapDataManager Map => MapDataManager.Instance;

    public void Init() { }

    public void LevelStart()
    {
        var level = IngameDataStorage.Instance.loadedLevelData;
        CreateCells();
        PlaceTiles(level.tile);
        foreach (var (cell, code) in LevelGrammar.Placements(level.tile_cover_data))
            At(cell).AddTileCover(TileFactory.Instance.GetTileByName(code));
        foreach (var cell in LevelGrammar.Positions(level.general_generator))
            PlaceSpawner(At(cell));
        PlaceBlocks(level.block_data);
        foreach (var (cell, code) in LevelGrammar.Covers(level.block_cover_data))
            At(cell).AddBlockCover(BlockFactory.Instance.GetBlock(code));
        // Counted only after tiles and blocks are down, since NeedsPaint looks at both the splash
        // tile and the block of a cell.
        if (IngameDataStorage.Instance.IsSpashMode)
            IngameDataStorage.Instance.SetSplashGoalCount(Map.GetAllSlots().Count(NeedsPaint));
        blockBoard.Node.With(BoardRim.Around(Map));
    }

    public void LevelFinish() => Map.GetAllSlots().ForEach(cell => cell.DestroyBlock());

    /// <summary>Lays one stretch of water under all the water cells.</summary>
    public void PlaceBringdownWaterEffect()
    {
        if (_waterTiles.Count == 0)
            return;

        // Only the extremes matter, so a gap between water columns is covered too. With water in
        // columns 2 to 6 and a top row of 1, the effect sits at (4, 0.5) and is scaled to 5 /
        // MAX_COL of its width.
        var (left, right, top) = (_waterTiles.Min(tile => tile.col), _waterTiles.Max(tile => tile.col), _waterTiles.Max(tile => tile.row));
        waterEffect = EffectFactory.Instance.GetEffectByName("FX_CocoNutWater")
            .PlaceUnder(blockBoard.Node, new Vector2((left + right) / 2f, top - 0.5f))
            .Scaled((right - left + 1f) / GameDefine.MAX_COL, 1);
        blockBoard.Node.Get<MapAppearAndDisAppearEffect>().waterEffect = waterEffect;
    }

    /// <summary>Connects each spawner, in the order they were placed, to the highest waking cell of the next column.</summary>
    public void ResetSpawner()
    {
        foreach (var (col, spawner) in _blockSpawners.Take(GameDefine.MAX_COL).Index())
        {
            // A column whose cells all sleep has no top, and its spawner keeps the cell it already
            // had.
            if (WakingCells(col).LastOrDefault() is { } top)
                spawner.ConnectSlot(top);
        }
    }

    /// <summary>Connects each spawner, in the order they were placed, to the top cell of the next column.</summary>
    public void ConnectBlockSpawner()
    {
        foreach (var (col, spawner) in _blockSpawners.Take(GameDefine.MAX_COL).Index())
            spawner.ConnectSlot(Map[col, GameDefine.CURRENT_MAX_ROW]);
    }

    /// <summary>
    /// Marks the lowest waking cell of each column as its bottom; a column with none is skipped.
    /// </summary>
    public void CheckBottomSlot()
    {
        for (var col = 0; col < GameDefine.MAX_COL; col++)
            WakingCells(col).FirstOrDefault()?.isBottom = true;
    }

    /// <summary>Lays a strip of ice for trying out tile mode.</summary>
    public void PlaceTileModeCover()
    {
        foreach (var cell in SampleIceCells)
            At(cell).AddTile(TileFactory.Instance.GetTileByName($"{GameDefine.TILE_COVER_ICE}1"));
    }

    public void SaveToPoolExtraBlocks() { }

    private static TileSlot At(Coordi cell) => Map[cell.col, cell.row];

    /// <summary>
    /// Callers take the first cell as the lowest and the last as the highest, so the map must list
    /// each column from the bottom up, the order in which CreateCells adds it.
    /// </summary>
    private static IEnumerable<TileSlot> WakingCells(int col) => Map.GetAllSlots().Where(cell => cell.col == col && !cell.IsSleep);

    /// <summary>
    /// An empty cell counts as well, because a null block is not a toaster.
    /// </summary>
    private static bool NeedsPaint(TileSlot cell) => cell is { IsInPlay: true, IsSplashTile: false } && cell.getBlock() is not BlockToaster;

    private void CreateCells()
    {
        // Columns outside and rows inside match the layout of block_data, which PlaceBlocks pairs
        // with the cells by position alone. Cell (2, 3) is added after 2 * MAX_ROW + 3 others.
        for (var col = 0; col < GameDefine.MAX_COL; col++)
        {
            for (var row = 0; row < GameDefine.MAX_ROW; row++)
            {
                var place = new Coordi(col, row);
                var cell = TileSlot.Template.Create(blockBoard.Node);
                cell.setCoordi(place);
                cell.Node.LocalPosition = place.LocalPosition;
                Map.addTileSlot(cell);
            }
        }
    }

    private void PlaceTiles(string text)
    {
        List<TilePipe> pipes = [];
        foreach (var (place, code) in LevelGrammar.Placements(text))
        {
            var cell = At(place);
            if (code == GameDefine.TILE_SPLASH_CODE)
            {
                cell.AddSplashTile(isLevelStartTime: false);
                continue;
            }

            var tile = TileFactory.Instance.GetTileByName(code);
            if (tile is TileHideGoal goal)
                cell.AddTileModeGoalTile(goal);
            else
                cell.AddTile(tile);

            if (tile is TileWater)
            {
                // The single tiles are hidden because one effect, sized from this list, draws the
                // water for all of them.
                tile.Node.IsActive = false;
                _waterTiles.Add(tile);
            }
            else if (tile is TilePipe pipe)
            {
                // A sleeping cell is passed over by WakingCells, so a pipe is taken neither for
                // the bottom of its column nor for the cell its spawner feeds.
                cell.Sleep();
                pipes.Add(pipe);
            }
        }

        PlacePipes(pipes);
    }

    // After all are laid, since a pipe takes its shape from the ones above and below it.
    private static void PlacePipes(List<TilePipe> pipes) => pipes.ForEach(ShapePipe);

    private static void ShapePipe(TilePipe pipe)
    {
        // The pair reads above, then below. For pipes in rows 3, 4 and 5 of a column, row 5 gives
        // (false, true) and is TOP, row 4 is MID and row 3 is BOT.
        pipe.SetVerticalPosition((HasPipe(pipe.row + 1), HasPipe(pipe.row - 1)) switch
        {
            (false, false) => TILE_PIPE_POS.ONLY,
            (false, true) => TILE_PIPE_POS.TOP,
            (true, true) => TILE_PIPE_POS.MID,
            (true, false) => TILE_PIPE_POS.BOT,
        });

        bool HasPipe(int row) => Map.getTileSlot(pipe.col, row)?.GetConnectedTile() is TilePipe;
    }

    private void PlaceSpawner(TileSlot cell)
    {
        var spawner = BlockSpawner.Template.Create(blockBoard.Node);
        spawner.Node.LocalPosition = cell.Node.LocalPosition + OneCellUp;
        spawner.ConnectSlot(cell);
        _blockSpawners.Add(spawner);
        // The effect hangs under the cell's node, so its offset is one cell up alone, while the
        // spawner hangs under the board and needs the cell's position added.
        if (IngameDataStorage.Instance.IsBringDownMode)
            EffectFactory.Instance.GetEffectByName("FX_Generator").PlaceUnder(cell.Node, OneCellUp);
    }

    private static void PlaceBlocks(string text)
    {
        List<TileSlot> randomColours = [];
        List<RANDOM_SPECIAL_BLOCK_PLACE_DATA> randomSpecials = [];
        // Zip ends with the shorter side, so cells beyond the end of a short record get no block.
        foreach (var (cell, code) in Map.GetAllSlots().Zip(LevelGrammar.Cells(text)))
        {
            if (code == GameDefine.LockedCell)
                cell.Lock();
            else if (code == GameDefine.NoCell)
                cell.Blocking();
            else if (code == GameDefine.BLOCK_RANDOM)
                randomColours.Add(cell);
            else if (MapDataManager.Is_random_special_block_code(code))
                randomSpecials.Add(new(cell, code));
            else if (code != GameDefine.EmptyCell)
                cell.AddBlock(BlockFactory.Instance.GetBlockOnLevelStart(code));
        }

        // Drawn last, so that they can avoid the colours that the record fixes.
        var random = new RandomBlockPlaceController();
        random.RandomGeneralBlockPlace(randomColours);
        random.RandomSpecialBlockPlaceController(randomSpecials);

        // Waits until the random blocks are down too. The cast gives null for empty cells and
        // other blocks, which are skipped.
        foreach (var cell in Map.GetAllSlots())
            (cell.getBlock() as BlockBrick)?.SetLocationType();
    }
}

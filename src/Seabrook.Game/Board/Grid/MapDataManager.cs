using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Board;

/// <summary>The grid of the current level: finds cells and their neighbours, and holds the level's drop tables.</summary>
public sealed class MapDataManager : SceneInstance<MapDataManager>
{
    private static readonly string[] RandomSpecialBlockCodes =
    [
        GameDefine.BLOCK_ROCKET_0_RANDOM,
        GameDefine.BLOCK_ROCKET_1_RANDOM,
        GameDefine.BLOCK_ROCKET_ALL_RANDOM,
        GameDefine.BLOCK_TNT_RANDOM,
        GameDefine.BLOCK_BOOMERANG_RANDOM,
    ];

    private static readonly Coordi[] Orthogonal = [new(-1, 0), new(0, -1), new(0, 1), new(1, 0)];
    private static readonly Coordi[] Ring = [new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0)];
    private static readonly Coordi[] RightUnderSquare = [new(0, 0), new(1, 0), new(1, -1), new(0, -1)];
    private static readonly Coordi[] LeftUnderSquare = [new(0, 0), new(0, -1), new(-1, -1), new(-1, 0)];
    private static readonly Coordi[] LeftTopSquare = [new(0, 0), new(-1, 0), new(-1, 1), new(0, 1)];
    private static readonly Coordi[] RightTopSquare = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly Coordi[] EvenColumnHexagon = [new(-1, 0), new(-1, 1), new(0, -1), new(0, 1), new(1, 0), new(1, 1)];
    private static readonly Coordi[] OddColumnHexagon = [new(-1, -1), new(-1, 0), new(0, -1), new(0, 1), new(1, -1), new(1, 0)];

    /// <summary>Every distinct pair of code and weight in the level's drop rates.</summary>
    public readonly List<BlockCodeAndCount> allDropBlockCodeAndCount = [];

    /// <summary>The coloured entries of every column's drop rates, duplicates included.</summary>
    public readonly List<BlockCodeAndCount> allGeneralBlockCodeAndCount = [];

    /// <summary>Every distinct code in the level's drop rates.</summary>
    public readonly List<string> allDropBlocks = [];

    /// <summary>The drop rates by column.</summary>
    public readonly Dictionary<int, List<BlockCodeAndCount>> dicDropRate = [];

    /// <summary>By column, the codes that are dropped before any is drawn.</summary>
    public readonly Dictionary<int, List<string>> dicDefaultDropBlocks = [];

    public int dropBlockTotalPercent;
    public int dropGeneralBlockTotalPercent;

    private readonly List<TileSlot> _mapTileSlot1D = [];
    private readonly TileSlot?[] _grid = new TileSlot?[GameDefine.MAX_COL * GameDefine.MAX_ROW];
    private List<TileSlot>? _readingOrder;

    /// <summary>The cells row by row from the top, each row from the left.</summary>
    public List<TileSlot> InReadingOrder =>
        _readingOrder ??= [.. _mapTileSlot1D.OrderByDescending(cell => cell.row).ThenBy(cell => cell.col)];

    /// <summary>A cell that is known to be on the board.</summary>
    public TileSlot this[int col, int row] =>
        getTileSlot(col, row) ?? throw new ArgumentOutOfRangeException(nameof(col), $"The board has no cell at {col}, {row}.");

    public static bool IsInBoard(int col, int row) => col is >= 0 and < GameDefine.MAX_COL && row is >= 0 and < GameDefine.MAX_ROW;

    public static bool IsGeneralBlockCode(string code) => code is ['b', >= '1' and <= '7'];

    public static bool Is_random_special_block_code(string code) => RandomSpecialBlockCodes.Contains(code);

    public void addTileSlot(TileSlot slot)
    {
        _grid[slot.col * GameDefine.MAX_ROW + slot.row] = slot;
        _mapTileSlot1D.Add(slot);
        _readingOrder = null;
    }

    /// <summary>The cell, or null outside the board.</summary>
    public TileSlot? getTileSlot(int col, int row) => IsInBoard(col, row) ? _grid[col * GameDefine.MAX_ROW + row] : null;

    /// <summary>The cells column by column from the left, each column from the bottom.</summary>
    public List<TileSlot> GetAllSlots() => _mapTileSlot1D;

    public Block? GetBlockFromTile(TileSlot? slot) => slot?.getBlock();

    /// <summary>The neighbours to the left, below, above and to the right.</summary>
    public List<TileSlot> getTileSlot4Dir(TileSlot t) => Gather(t.col, t.row, Orthogonal, []);

    /// <summary>The eight neighbours, clockwise from the upper left.</summary>
    public List<TileSlot> getAround8TileSlot(TileSlot t) => Gather(t.col, t.row, Ring, []);

    public List<TileSlot> GetRightUnderClockWiseTile(TileSlot t, List<TileSlot> result) => Gather(t.col, t.row, RightUnderSquare, result);

    public List<TileSlot> GetLeftUnderClockWiseTile(TileSlot t, List<TileSlot> result) => Gather(t.col, t.row, LeftUnderSquare, result);

    public List<TileSlot> GetLeftTopClockWiseTile(TileSlot t, List<TileSlot> result) => Gather(t.col, t.row, LeftTopSquare, result);

    public List<TileSlot> GetRightTopClockWiseTile(TileSlot t, List<TileSlot> result) => Gather(t.col, t.row, RightTopSquare, result);

    /// <summary>The neighbours when the grid is read as hexagons, every other column half a cell higher.</summary>
    public List<TileSlot> GetAroundSixSlots(int col, int row) => Gather(col, row, col % 2 == 0 ? EvenColumnHexagon : OddColumnHexagon, []);

    /// <summary>The given cells row by row from the bottom, each row from the right.</summary>
    public List<TileSlot> SortByLeftTop(IEnumerable<TileSlot> targets) =>
        [.. targets.Distinct().OrderBy(cell => cell.row).ThenByDescending(cell => cell.col)];

    public void AllSlotLock() => _mapTileSlot1D.ForEach(cell => cell.Lock());

    public void AllSlotUnLock() => _mapTileSlot1D.ForEach(cell => cell.UnLock());

    /// <summary>Whether splash spreads from this cell: it is painted and no obstacle stands on the paint.</summary>
    public bool IsSplashTile([NotNullWhen(true)] TileSlot? slot) =>
        IngameDataStorage.Instance.IsSpashMode && slot is { IsSplashTile: true } && slot.getBlock() is not BlockObstacle;

    public List<TileSlot> GetObstacleSlots() =>
        _mapTileSlot1D.FindAll(cell => cell.getBlock() is BlockObstacle || cell.GetBlockCover() is not null);

    public List<TileSlot> GetAllGeneralBlockTiles() => _mapTileSlot1D.FindAll(cell => !cell.IsSleep && cell.getBlock() is GeneralBlock);

    /// <summary>The cells that hold a coloured block with no cover.</summary>
    public List<TileSlot> GetAllOnlyGeneralBlockTiles() => GetAllGeneralBlockTiles().FindAll(cell => cell.GetBlockCover() is null);

    public List<TileSlot> GetAllSpecialBlockTiles() => _mapTileSlot1D.FindAll(cell => !cell.IsSleep && cell.getBlock() is SpecialBlock);

    /// <summary>The number of cells in play.</summary>
    public int GetHasBlockTileCount() => _mapTileSlot1D.Count(cell => cell.IsInPlay);

    /// <summary>How many boomerangs, rockets, TNTs and UFOs are left, in that order.</summary>
    public List<int> GetRemainBlockOnLevelResult()
    {
        var specials = GetAllSpecialBlockTiles();
        return [Count(GameDefine.BOOMERANG), Count(GameDefine.ROCKET), Count(GameDefine.TNT), Count(GameDefine.UFO)];

        int Count(string code) => specials.Count(cell => cell.code == code);
    }

    public int GetAllObsCount() => Obstacles().Count();

    /// <summary>The hits it would take to clear every obstacle and cover. Cherries are collected, not cleared.</summary>
    public int GetAllObsCountForBigquery() => Obstacles().Sum(obstacle => obstacle switch
    {
        IHPBlock tough => tough.GetHP(),
        BlockCherry => 0,
        _ => 1,
    });

    public bool CanMatchingBlock([NotNullWhen(true)] Block? block) =>
        block is { specData.ISMatchingBlock: true } && block.GetBlockCover() is null or { specData.ISMatchingBlock: true };

    private IEnumerable<Block> Obstacles() =>
        _mapTileSlot1D.SelectMany(cell => new[] { cell.getBlock(), cell.GetBlockCover() }).OfType<BlockObstacle>();

    private List<TileSlot> Gather(int col, int row, Coordi[] offsets, List<TileSlot> result)
    {
        result.Clear();
        foreach (var offset in offsets)
        {
            if (getTileSlot(col + offset.col, row + offset.row) is { } cell)
                result.Add(cell);
        }

        return result;
    }
}

namespace Seabrook.Game.DevTools;

/// <summary>Puts pieces straight onto the cells in play of a running board. Nothing cascades or counts because of it.</summary>
public sealed class TestBlockMaker : Behaviour
{
    /// <summary>The end of a code for a piece with hit points, which cannot be made without a number of them.</summary>
    internal const string OneHitPoint = "1";

    private const string Colour = "b5";

    public void CreateBlock(int col, int row, string code) => Put(col, row, code, Colour);

    public void CreateTileCover(int col, int row)
    {
        if (Cell(col, row) is { } cell)
            cell.AddTile(TileFactory.Instance.GetTileByName(GameDefine.TILE_HIDE_COVER_CODE + OneHitPoint));
    }

    /// <summary>Replaces a cell's block. A rocket is made a row rocket; the colour is for a special that has one.</summary>
    internal static void Put(int col, int row, string code, string colour = "b1")
    {
        if (Cell(col, row) is not { } cell)
            return;

        var block = BlockFactory.Instance.GetBlock(code);
        cell.DestroyBlock();
        cell.AddBlock(block);
        if (block is SpecialBlock special and not BlockUFO)
            special.SetMatchingCode(colour);
        if (block is BlockRocket rocket)
        {
            rocket.SetDirection(BLOCK_ROCKET_DIRECTION.ROW);
            rocket.SetIcon();
        }
    }

    internal static TileSlot? Cell(int col, int row) =>
        MapDataManager.Instance.getTileSlot(col, row) is { IsInPlay: true } cell ? cell : null;
}

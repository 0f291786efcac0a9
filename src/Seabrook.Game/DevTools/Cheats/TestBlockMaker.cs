namespace Seabrook.Game.DevTools;

/// <summary>Puts pieces straight onto a running board. Nothing cascades or counts because of it, and a cell that is not in play is left alone.</summary>
public sealed class TestBlockMaker : Behaviour
{
    private const string Colour = "b5";

    public void CreateBlock(int col, int row, string code) => Put(col, row, code, Colour);

    public void CreateTileCover(int col, int row)
    {
        if (Cell(col, row) is { } cell)
            cell.ConnectTile(TileFactory.Instance.GetTileByName(GameDefine.TILE_HIDE_COVER_CODE).Node.PlaceUnder(cell.Node).Get<Tile>());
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

    internal static TileSlot? Cell(int col, int row) => MapDataManager.Instance.getTileSlot(col, row) is { IsInPlay: true } cell ? cell : null;
}

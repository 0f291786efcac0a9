/*
 * Fills cells one at a time, redrawing a colour while it would complete a line of three or a
 * square. Both placing methods get their colour from GetCode and add the block before moving on,
 * so later draws can take it into account. The scanner and the square list are reused between
 * draws, so calls must not overlap.
 */
namespace Seabrook.Game.Board;

/// <summary>Draws the colours of a new board so that, as far as can be, it starts without a run.</summary>
public sealed class RandomBlockPlaceController
{
    private const int DrawsBeforeAcceptingARun = 12;
    private const int RunLength = 3;

    private readonly BlockFactory _blockFactory = BlockFactory.Instance;
    private readonly RunScanner _scanner = new(MatchRule.AnyState);
    private readonly List<TileSlot> _square = [];

    public void RandomGeneralBlockPlace(IEnumerable<TileSlot> slots)
    {
        foreach (var cell in slots)
            cell.AddBlock(_blockFactory.GetBlock(GetCode(cell)));
    }

    public void RandomSpecialBlockPlaceController(IEnumerable<RANDOM_SPECIAL_BLOCK_PLACE_DATA> randomDatas)
    {
        // The factory draws the direction of an "Rr" rocket.
        foreach (var (cell, code) in randomDatas)
            cell.AddBlock(_blockFactory.GetBlock($"{code.Split('_')[0]}_{GetCode(cell)}"));
    }

    public string GetCode(TileSlot slot)
    {
        var colour = _blockFactory.GetGeneralBlockCodeByPercent();
        // Allows twelve draws in all; the twelfth is kept untested, so the loop ends even if every
        // colour makes a run.
        for (var draws = 1; draws < DrawsBeforeAcceptingARun && WouldMakeRun(slot, colour); draws++)
            colour = _blockFactory.GetGeneralBlockCodeByPercent();
        return colour;
    }

    public void Check(IEnumerable<TileSlot> slots) { }

    private bool WouldMakeRun(TileSlot cell, string colour)
    {
        // The colour is passed in because it is only a candidate, not yet placed in the cell.
        _scanner.Begin(cell, colour);
        return _scanner.RowLineCheck(cell, RunLength) == RunLength
            || _scanner.ColLineCheck(cell, RunLength) == RunLength
            || _scanner.FindSquareByCorner(cell, _square);
    }
}

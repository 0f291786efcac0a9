/*
 * Plays the card carousel through a real game session, with the layout and view added to a bare
 * screen instead of a lobby window. The tests fill the view with blank cards by way of Show, move
 * it by index or by a drag, run the clock until it has settled, and read the result back from the
 * live cells. The layout is shared between the helper and the tests, so wrap has to be set before
 * Show builds the cards.
 */
using CoverFlow;
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class CoverFlowTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly CoverFlowLayout _layout = new() { centralGap = 0, animTime = 0.2f };
    private readonly UICoverFlowView _view;

    public CoverFlowTests()
    {
        _view = new UICoverFlowView { cell = new UGUICell(), layout = _layout, dragSpeed = 5 };
        Ui.Screen("Carousel", null, 0, Ui.Group().With(_layout).With(_view)).AddToScene();
    }

    [Theory]
    [InlineData(10, 3, false, 0, 10)]
    [InlineData(40, 20, false, 12, 17)]
    [InlineData(40, 38, false, 23, 17)]
    [InlineData(40, 1, true, 33, 17)]
    [InlineData(0, 0, false, 0, 0)]
    public void Only_the_items_around_the_position_have_cells(int items, int index, bool wraps, int first, int cells)
    {
        _layout.wrap = wraps;
        // Starts a third of the way along, so that selecting the index has to move cells as well
        // as create them.
        Show(items, items / 3);

        _view.SelectCellIndex(index);
        _session.Run(0.5f);

        // With wrapping, 33 and 17 cells of 40 give 33 to 39 and then 0 to 9, which is eight cards
        // either side of card 1.
        var expected = Enumerable.Range(first, cells).Select(item => item % items).Order();
        Assert.Equal(expected, _session.World.Objects.All<UGUICell>().Select(cell => cell.Index).Order());
    }

    // 384 pixels are one card. A drag of 8 steps is over quickly enough to be a flick; one of 30 is not.
    [Theory]
    [InlineData(2, -130, 8, false, 3)]
    [InlineData(2, 130, 8, false, 1)]
    [InlineData(2, -130, 30, false, 2)]
    [InlineData(2, -800, 30, false, 4)]
    [InlineData(0, 800, 30, false, 0)]
    [InlineData(0, 130, 8, true, 4)]
    [InlineData(4, -500, 30, true, 0)]
    public void A_flick_turns_one_card_and_a_slow_drag_settles_on_the_nearest(int from, float pixels, int steps, bool wraps, int to)
    {
        _layout.wrap = wraps;
        Show(items: 5, from);

        _session.Drag(Screen.Center, Screen.Center + new Vector2(pixels, 0), steps);
        _session.Run(0.5f);

        // The card in the middle is drawn over its neighbours, so the highest sorting order finds
        // it without asking the layout.
        var focused = _view.Cells.MaxBy(cell => cell.Node.Get<Canvas>().SortingOrder);
        Assert.Equal((to, to, Screen.Center), (_layout.CurrentIndex, focused?.Index, focused?.Node.Position));
        Assert.Equal([0.8f, 1.16f], _view.Cells.Select(cell => MathF.Round(cell.Node.LocalScale.X, 2)).Distinct().Order());
    }

    public void Dispose() => _session.Dispose();

    private void Show(int items, int index)
    {
        _view.Data = [.. Enumerable.Range(0, items).Select(_ => new UGUICellData())];
        _view.SelectCellIndex(index);
        _session.Run(1);
    }
}

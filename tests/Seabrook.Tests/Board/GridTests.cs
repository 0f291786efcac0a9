/*
 * Covers the board as a grid: neighbour queries, cell states and locks, the drawing layers of a
 * cell and its pieces, and the counts taken over the whole board. Most tests start from a plain
 * BoardSketch board, act on a few cells directly and read the result back. level.Map[col, row]
 * counts rows from the bottom and level[col, row] from the top, so the two name different cells
 * for the same numbers.
 */
namespace Seabrook.Tests;

/// <summary>Cells here are given as the board counts them: column 0 at the left, row 0 at the bottom.</summary>
public sealed class GridTests
{
    /// <summary>
    /// The order is part of the contract, as the cells are compared as one string. In the hexagon
    /// query the side columns shift with the column's parity: from column 2, row 4 they give rows 4
    /// and 5, from column 3, row 4 they give rows 3 and 4. The four square queries begin with the
    /// cell itself, so in a corner "right under" returns that cell alone.
    /// </summary>
    [Theory]
    [InlineData("orthogonal", 0, 0, "0,1 1,0")]
    [InlineData("orthogonal", 4, 4, "3,4 4,3 4,5 5,4")] // left, down, up, right
    [InlineData("around", 4, 4, "3,5 4,5 5,5 5,4 5,3 4,3 3,3 3,4")] // clockwise from the upper left
    [InlineData("around", 8, 8, "8,7 7,7 7,8")]
    [InlineData("right under", 3, 3, "3,3 4,3 4,2 3,2")]
    [InlineData("right under", 8, 0, "8,0")]
    [InlineData("left under", 3, 3, "3,3 3,2 2,2 2,3")]
    [InlineData("left top", 3, 3, "3,3 2,3 2,4 3,4")]
    [InlineData("right top", 3, 3, "3,3 3,4 4,4 4,3")]
    [InlineData("hexagon", 2, 4, "1,4 1,5 2,3 2,5 3,4 3,5")]
    [InlineData("hexagon", 3, 4, "2,3 2,4 3,3 3,5 4,3 4,4")]
    [InlineData("hexagon", 8, 0, "7,0 7,1 8,1")]
    public void Neighbours_come_in_a_fixed_order_and_stop_at_the_edge(string query, int col, int row, string cells)
    {
        using var level = BoardSketch.Start("");
        var (map, cell) = (level.Map, level.Map[col, row]);

        // The list passed to "right under" already holds a cell, and the expected result doesn't
        // contain it, so leftovers of an earlier query must not show up in the answer.
        var found = query switch
        {
            "orthogonal" => map.getTileSlot4Dir(cell),
            "around" => map.getAround8TileSlot(cell),
            "right under" => map.GetRightUnderClockWiseTile(cell, [map[0, 0]]),
            "left under" => map.GetLeftUnderClockWiseTile(cell, []),
            "left top" => map.GetLeftTopClockWiseTile(cell, []),
            "right top" => map.GetRightTopClockWiseTile(cell, []),
            _ => map.GetAroundSixSlots(col, row),
        };

        Assert.Equal(cells, string.Join(' ', found.Select(slot => $"{slot.col},{slot.row}")));
    }

    [Fact]
    public void Cells_off_the_board_are_none()
    {
        using var level = BoardSketch.Start("");

        // One step beyond each of the four edges; the lookup answers null instead of throwing.
        Assert.All([(9, 0), (0, -1), (-1, 4), (0, 9)], place => Assert.Null(level.Map.getTileSlot(place.Item1, place.Item2)));
    }

    [Fact]
    public void Locks_pass_over_a_sleeping_or_missing_cell_and_a_new_block_opens_any_cell()
    {
        using var level = BoardSketch.Start("");
        var (asleep, missing, locked) = (level.Map[0, 0], level.Map[1, 0], level.Map[2, 0]);
        asleep.Sleep();
        missing.Blocking();
        locked.Lock();

        foreach (var cell in (TileSlot[])[asleep, missing])
        {
            cell.Lock();
            cell.LockByTime(1);
            // UnLock comes last to show that it can't open a cell which the earlier lock calls
            // left alone.
            cell.UnLock();
        }

        Assert.Equal(
            [TILE_SLOT_STATE.SLEEP, TILE_SLOT_STATE.BLOCKING, TILE_SLOT_STATE.LOCK],
            new[] { asleep, missing, locked }.Select(cell => cell.currentState));
        // The cell is still locked here, and nothing unlocks it: adding the new block is what
        // returns it to OPEN.
        locked.DestroyBlock();
        locked.AddBlock(BlockFactory.Instance.GetBlock("b1"));
        Assert.Equal(TILE_SLOT_STATE.OPEN, locked.currentState);
    }

    [Fact]
    public void A_lock_still_running_when_the_board_is_left_does_not_hold_the_next_board()
    {
        using var level = BoardSketch.Start("");
        var record = HearthtaleGlobalDataStorage.Instance.loadLevelData!;
        // Sixty seconds is far longer than the rest of the test, so this lock can't have run out
        // by itself when the board is opened again.
        level.Map[4, 4].LockByTime(60);

        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        level.Run(2);
        level.Session.OpenLevel(record);
        level.Run(5);

        var cell = level.Map[4, 4];
        Assert.Equal(TILE_SLOT_STATE.OPEN, cell.currentState);
        // A longer lock wins over a shorter one, so a leftover of the old sixty seconds would keep
        // the cell locked past this 0.3 second lock.
        cell.LockByTime(0.3f);
        level.Run(0.5f);
        Assert.Equal(TILE_SLOT_STATE.OPEN, cell.currentState);
    }

    [Fact]
    public void A_lifted_cell_puts_its_ice_block_and_cover_one_above_the_other_and_back()
    {
        using var level = BoardSketch.Start("r");
        var cell = level[0, 0];
        cell.AddTileCover(TileFactory.Instance.GetTileByName("th1"));
        // Listed from the bottom up, which is the order the layering is compared in: lifting to
        // base order 10 gives the ice 11, the block 12 and the rope 13.
        Piece[] pieces = [cell.GetConnectedTileCover()!, cell.getBlock()!, cell.GetBlockCover()!];
        var resting = Layering(pieces);

        cell.ChangeAllObjectLayer(Layers.Ui, 10);
        Assert.Equal([(Layers.Ui, 11), (Layers.Ui, 12), (Layers.Ui, 13)], Layering(pieces));

        cell.ChangeAllObjectPrevLayer();
        Assert.Equal(resting, Layering(pieces));
    }

    [Fact]
    public void The_board_counts_its_specials_by_kind_and_its_obstacles_by_the_hits_they_take()
    {
        // Two rockets and a UFO are the specials to count. The obstacles are obr3, och and ot with
        // the covers opu2 and oro2, two of the five being covers that share a cell with a block.
        using var level = SpecialBoards.With(
            "0,0=R0_b1 1,0=R1_b2 2,0=UFO 3,0=obr3 4,0=och 5,0=b1 6,0=ot", covers: "4,0=opu2 5,0=oro2");
        var mix = BlockFactory.Instance.GetBlock(GameDefine.TNT_Rocket);
        level[7, 0].DestroyBlock();
        level[7, 0].AddBlock(mix);

        // The two rockets are in the second place and the UFO in the last; the TNT_Rocket mix adds
        // to none of them.
        Assert.Equal([0, 2, 0, 1], level.Map.GetRemainBlockOnLevelResult());
        // By hits, the sum is obr3 = 3, och = 0, oro2 and opu2 = 2 each, ot = 1, so 8. The plain
        // count below takes och as well and gives 5.
        Assert.Equal(3 + 0 + 2 + 2 + 1, level.Map.GetAllObsCountForBigquery()); // a cherry is collected, not worn down
        Assert.Equal(5, level.Map.GetAllObsCount());
    }

    /// <summary>The board is painted on every frame, so each cell's ground is one picture, whichever layer it is lifted to.</summary>
    [Fact]
    public void A_cell_is_painted_with_one_picture_that_follows_it_between_layers()
    {
        using var level = BoardSketch.Start("");
        var (even, odd) = (level.Map[0, 0], level.Map[1, 0]);
        even.ChangeLayer(Layers.Ui, 5);

        var pictures = (TileSlot[])[even, odd];
        // Just one of the two cells was lifted, so its neighbour must keep the Tile layer and
        // order 0.
        Assert.Equal(
            [("cell_light", Layers.Ui, 5), ("cell_dark", Layers.Tile, 0)],
            pictures.Select(cell => Assert.Single(Ground(cell)))
                .Select(ground => (ground.SpriteName, ground.SortingLayer, ground.SortingOrder)));
    }

    /// <summary>
    /// Pictures without a sprite draw nothing and those of pieces are not ground, so both are left
    /// out before the single picture is asked for.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Ground(TileSlot cell) =>
        cell.Node.AllBelow<SpriteRenderer>().Where(picture => picture.Sprite is not null && !IsInPiece(picture.Node, cell.Node));

    /// <summary>
    /// Climbs from the picture's node towards the cell and stops there, so the cell's own
    /// behaviours are not looked at. The node has to lie below the cell, or the climb would run off
    /// the top of the tree.
    /// </summary>
    private static bool IsInPiece(Node node, Node cell)
    {
        for (; node != cell; node = node.Parent!)
        {
            if (node.Behaviours.OfType<Piece>().Any())
                return true;
        }

        return false;
    }

    private static List<(string, int)> Layering(IEnumerable<Piece> pieces) =>
        [.. pieces.Select(piece => (piece.GetCurrentLayer(), piece.GetCurrentSortingOrder()))];
}

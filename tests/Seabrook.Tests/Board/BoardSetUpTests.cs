/*
 * Builds whole levels and checks what stands on the board once set-up is over: random cells,
 * locked and missing cells, covers, tickets, and the wave that hides and shows the cells. A level
 * comes from sketch text, from a bare LevelData record, or from BoardSketch with nothing drawn on
 * it. The checks then read its map and session along with the shared BlockFactory and
 * TicketPlaceController instances. Map counts rows from the bottom, while level[col, row] counts
 * them from the top.
 */
namespace Seabrook.Tests;

public sealed class BoardSetUpTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_cells_and_specials_start_without_a_run(int seed)
    {
        // Column 2 of the top row asks for a rocket without naming a colour and column 4 fixes a
        // b1; the other 79 cells are left to the random fill.
        var rows = "\n  . . Rr_r . b1 . . . ." + string.Concat(Enumerable.Repeat("\n  . . . . . . . . .", 8));
        using var level = TestLevel.Parse($"moves: 9\ngoals: b1 99\ndrops: b1 b2 b3 b4 b5 b6\nboard:{rows}", seed);

        Assert.Equal(0, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_MATCH));
        // The silent match sound shows that no match was played during set-up; this search shows
        // that none is waiting either, whichever cell it starts from.
        Assert.All(level.Map.GetAllSlots(), cell => Assert.Null(new CascadeFinder().Find(cell)));
        Assert.Contains(Assert.IsType<BlockRocket>(level[2, 0].getBlock()).Matching_Code, GameDefine.GeneralBlockCodes);
    }

    [Fact]
    public void A_locked_cell_is_filled_by_the_first_drop_and_a_missing_cell_stays_out_of_play()
    {
        // block_data runs column by column from the bottom up, so index 4 * 9 + 4 is column 4, row
        // 4, and index 8 * 9 = 72 is column 8, row 0.
        var cells = Enumerable.Repeat("br", 81).ToArray();
        (cells[(4 * 9) + 4], cells[8 * 9]) = ("bla", "0");
        var record = new LevelData
        {
            move = 20,
            block_data = string.Join('/', cells),
            general_generator = string.Join('/', Enumerable.Range(0, 9).Select(col => $"{col}_8")),
            drop_rate = "b1_10/b2_10/b3_10",
            goal_data = "b1_5",
        };

        using var level = TestLevel.Of(record);

        var (locked, missing) = (level.Map[4, 4], level.Map[8, 0]);
        Assert.Equal((TILE_SLOT_STATE.OPEN, false), (locked.currentState, locked.IsEmpty()));
        Assert.Equal((TILE_SLOT_STATE.BLOCKING, false, true), (missing.currentState, missing.Node.IsActive, missing.IsEmpty()));
        // 81 cells less the missing one; the locked cell counts because a drop has filled it.
        Assert.Equal(80, level.Map.GetHasBlockTileCount());
        Assert.Equal(0.41f, level.Session.Find<MapAppearAndDisAppearEffect>().Duration, 0.001f); // the far corner was its own group
    }

    [Fact]
    public void A_cover_entry_that_names_no_cover_leaves_nothing_behind()
    {
        // b3 is a plain block and oro1 a rope, so just the second entry may leave a piece behind.
        var record = new LevelData
        {
            move = 20,
            block_data = string.Join('/', Enumerable.Repeat("br", 81)),
            block_cover_data = "4_4_b3/2_2_oro1",
            drop_rate = "b1_10/b2_10/b3_10",
            goal_data = "b1_5",
        };

        using var level = TestLevel.Of(record);

        var onTheBoard = level.Map.GetAllSlots().SelectMany(cell => new Block?[] { cell.getBlock(), cell.GetBlockCover() }).OfType<Block>();
        // A block built for the bad entry and then abandoned would still be listed as activated,
        // so the factory's list has to equal what the cells hold.
        Assert.Equal(onTheBoard.ToHashSet(), BlockFactory.Instance.ActivatedBlocks.ToHashSet());
        Assert.IsType<BlockRope>(level.Map[2, 2].GetBlockCover());
    }

    [Fact]
    public void Tickets_go_on_plain_blocks_once_and_leave_with_their_block()
    {
        using var level = BoardSketch.Start("");

        TicketPlaceController.Instance.SetTicketOnLevelStart();
        TicketPlaceController.Instance.SetTicketOnLevelStart();

        var carriers = BlockFactory.Instance.ActivatedBlocks.OfType<GeneralBlock>().Where(block => block.hasTicket).ToList();
        Assert.Equal(4, carriers.Count);
        carriers[0].OnMatching(true);
        Assert.False(carriers[0].hasTicket);
    }

    [Fact]
    public void The_cells_can_be_hidden_and_shown_in_a_wave()
    {
        using var level = BoardSketch.Start("");
        var effect = level.Session.Find<MapAppearAndDisAppearEffect>();
        Assert.Equal(0.42f, effect.Duration, 0.001f);

        effect.Hide();
        level.Run(2);
        Assert.All(level.Map.GetAllSlots(), cell => Assert.False(cell.Node.IsActive));

        effect.LevelStart();
        effect.Show();
        level.Run(2);
        // A cell without a block yields null, which is not Vector2.One, so this also proves that
        // each cell holds a block.
        Assert.All(level.Map.GetAllSlots(), cell => Assert.Equal(Vector2.One, cell.getBlock()?.Node.WorldScale));
        Assert.All(level.Map.GetAllSlots(), cell => Assert.True(cell.Node is { IsActive: true, TakesInput: true }));
    }
}

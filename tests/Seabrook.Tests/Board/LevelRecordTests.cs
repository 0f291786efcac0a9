/*
 * Checks how the text fields of a level record are read and which records are refused before play.
 * LevelGrammar splits the fields into entries, LevelDataParser.GoalCode turns a goal into the code
 * it is counted under, and FindFault answers null for a playable record or a message that begins
 * with the field's name. The fault tests start from the record built by Sound and spoil one aspect
 * of it. Cells are listed column by column, so entry n is column n / 9, row n % 9.
 */
namespace Seabrook.Tests;

public sealed class LevelRecordTests
{
    /// <summary>
    /// Colours and known hit counts are cut off, but not whatever looks like a suffix: opu6 loses
    /// its digit while opu7 is kept whole, and r_boo keeps its underscore part.
    /// </summary>
    [Theory]
    [InlineData("R1_b4", "R")]
    [InlineData("B_b7", "B")]
    [InlineData("oto1", "oto")] // not wood
    [InlineData("ot3", "ot")]
    [InlineData("obr3", "obr")]
    [InlineData("opu6", "opu")]
    [InlineData("opu7", "opu7")]
    [InlineData("brf", "brf")]
    [InlineData("r_boo", "r_boo")]
    [InlineData("o", "o")]
    public void An_extended_code_is_cut_to_its_kind(string code, string kind) =>
        Assert.Equal(kind, BlockFactory.CheckExtendBlockCode(code));

    [Fact]
    public void Drop_tables_are_read_by_column()
    {
        // Bars part the columns, and the number follows the last underscore, so T_b1_10 is T_b1
        // with 10. The entries b2_ and b3 carry no number and are dropped, and the empty first
        // column stays as an empty list to keep the others in place.
        var rates = LevelGrammar.DropRates("|T_b1_10/b1_90/b2_/b3|b3_100");
        Assert.Equal([[], [new("T_b1", 10), new("b1", 90)], [new("b3", 100)]], rates);

        // Here underscores part the columns and slashes the blocks. br adds nothing to a queue, so
        // columns 1 and 2 get no entry at all and b3 keeps its index 3.
        var queues = LevelGrammar.DropQueues("b1/b2/br_br__b3");
        Assert.Equal(new Dictionary<int, List<string>> { [0] = ["b1", "b2"], [3] = ["b3"] }, queues);
    }

    /// <summary>
    /// The three texts differ in what is lost: an empty entry ends the reading, so b2_5 is not
    /// seen, whereas b4 without a count is skipped and the goals after it are still read.
    /// </summary>
    [Theory]
    [InlineData("b1_20/tsf1x32_1", "b1=20 tsf1g=1")]
    [InlineData("b1_20//b2_5", "b1=20")]
    [InlineData("b4/B_b1_3/ot2_8", "B_b1=3 ot=8")]
    public void Goals_are_read_under_the_codes_that_count_them(string text, string goals)
    {
        var read = LevelGrammar.Goals(text).Select(goal => $"{LevelDataParser.GoalCode(goal.Code)}={goal.Count}");
        Assert.Equal(goals, string.Join(' ', read));
    }

    [Fact]
    public void The_draw_gives_the_first_entry_one_chance_more_and_the_last_one_less()
    {
        // With weights 0, 50 and 50, roll 0 still gives b1, rolls 1 to 50 give b2 and rolls 51 to
        // 99 give b3. A first entry of weight zero can therefore be drawn.
        List<BlockCodeAndCount> table = [new("b1", 0), new("b2", 50), new("b3", 50)];
        var draws = Enumerable.Range(0, 100).Select(roll => DropTable.Pick(table, roll)).CountBy(code => code ?? "");
        Assert.Equal([1, 50, 49], draws.Select(count => count.Value));
    }

    /// <summary>
    /// Some values are sound by themselves and fail together: 2147483647 fits an int, but adding
    /// the 1 of b2 overflows the total. In column 1 of the last drop table T_b2 is no plain colour,
    /// which leaves b1 alone.
    /// </summary>
    [Theory]
    [InlineData("block_data", "br/br", "2 cells")]
    [InlineData("first cell", "zz", "'zz'")]
    [InlineData("first cell", "obr", "no hit points")]
    [InlineData("first cell", "ot4", "from 1 to 3")]
    [InlineData("first cell", "T", "no colour")]
    [InlineData("tile", "9_0_tsp", "no cell")]
    [InlineData("tile", "8_4_tsf1x22", "size")]
    [InlineData("tile_cover_data", "1_1_th", "no hit points")]
    [InlineData("block_cover_data", "1_x_obu", "'x' is not a number")]
    [InlineData("general_generator", "3", "no cell")]
    [InlineData("drop_block_data", "b1/b9", "'b9'")]
    [InlineData("drop_rate", "b1_many", "not a number")]
    [InlineData("drop_rate", "T_b1_10", "no colour")]
    [InlineData("drop_rate", "b1_-5", "negative")]
    [InlineData("goal_data", "zz_3", "'zz'")]
    [InlineData("goal_data", "b1_1/b2_1/b3_1/b4_1/b5_1/b6_1/b7_1", "more goals")]
    [InlineData("goal_data", "", "no goal")]
    [InlineData("goal_data", "b1_0/b2_0", "every count is zero")]
    [InlineData("goal_data", "b1_-2/b2_5", "negative count")]
    [InlineData("goal_data", "b1_2147483647/b2_1", "too large")]
    [InlineData("goal_data", "b3_5", "'b3' is a goal that this board cannot reach")] // a colour that never drops
    [InlineData("goal_data", "ot_5", "cannot reach")] // an obstacle that is not placed
    [InlineData("goal_data", "B_b3_5", "cannot reach")]
    [InlineData("goal_data", "brf_2", "cannot reach")] // no water, and not a bring-down level
    [InlineData("drop_rate", "b1_100", "only one colour")]
    [InlineData("drop_rate", "b1_0/b2_0/T_b1_50", "no colour")]
    [InlineData("drop_rate", "b1_50/b2_50|b1_100/T_b2_10", "column 1 draws fewer than two colours")]
    [InlineData("move", "0", "not above zero")]
    [InlineData("move", "-3", "not above zero")]
    [InlineData("star_point_3", "-1", "below zero")]
    public void A_malformed_record_is_refused_by_the_name_of_its_field(string field, string text, string reason)
    {
        // "first cell" is no field of the record: the code is put in front of the sound cells and
        // the fault is expected under block_data.
        var (name, value) = field == "first cell" ? ("block_data", $"{text}/{Sound().block_data}") : (field, text);
        var json = System.Text.Json.Nodes.JsonNode.Parse(FieldJson.ToJson(Sound()))!;
        // The field is set by name through JSON, where move and star_point_3 have to be numbers
        // and the others strings.
        json[name] = name is "move" or "star_point_3" ? int.Parse(value, System.Globalization.CultureInfo.InvariantCulture) : value;

        var fault = LevelDataParser.FindFault(FieldJson.FromJson<LevelData>(json.ToJsonString())!);

        Assert.StartsWith($"{name}:", fault);
        Assert.Contains(reason, fault);
    }

    [Fact]
    public void A_cover_entry_without_a_code_is_skipped_and_cell_markers_are_no_faults()
    {
        var record = Sound();
        // An empty entry, the markers 0 and bla, and codes such as R1b4 all pass. The list grows
        // to 87 entries, so surplus cells are no fault, unlike a list that is too short.
        record.block_data = $"/0/bla/Rr_r/R1b4/ot/{record.block_data}";
        record.block_cover_data = "1_1//2_2_opu6";
        Assert.Null(LevelDataParser.FindFault(record));
    }

    [Theory]
    [InlineData("ot2", "", "ot_1", true)]
    [InlineData("oto", "", "oto_30", true)] // a toaster makes toast without end
    [InlineData("b1", "1_1_twa", "brf_1", false)] // no flamingo is placed, and none is fed outside bring-down levels
    [InlineData("brf", "1_1_twa", "brf_1", true)]
    [InlineData("obr3", "", "obr_1", false)] // bricks count for nothing
    [InlineData("b1", "", "B_b2_1", true)] // made from a square of a colour that drops
    public void A_goal_is_played_only_if_the_record_brings_what_counts_for_it(string placed, string tile, string goal, bool isPlayable)
    {
        var record = Sound();
        // The placed code becomes the first entry, which is column 0, row 0, while the water lies
        // on a different cell at 1_1.
        record.block_data = $"{placed}/{record.block_data}";
        record.tile = tile;
        record.goal_data = goal;

        Assert.Equal(isPlayable, LevelDataParser.FindFault(record) is null);
    }

    /// <summary>
    /// Two kinds of dead record are refused: a board on which no swap can match, and a splash goal
    /// that is already met at the start. Two neighbouring br cells are enough for the first check,
    /// and one paintable cell left unpainted is enough for the second.
    /// </summary>
    [Theory]
    [InlineData("och", "", 0, "block_data: no two neighbouring cells")] // nothing on the board can be swapped
    [InlineData("ot3", "", 0, "block_data: no two neighbouring cells")]
    [InlineData("oto", "", 0, "block_data: no two neighbouring cells")]
    [InlineData("brf", "", 0, "block_data: no two neighbouring cells")] // flamingos move, but never match
    [InlineData("0", "", 0, "block_data: no two neighbouring cells")]
    [InlineData("ot3 br br", "", 0, null)]
    [InlineData("ot3 brf R1_b1", "", 0, null)]
    [InlineData("", "", 0, null)] // filled by the spawners
    [InlineData("br", "tsp", 3, "goal_data: 'tsp' is met before any move")] // every cell starts painted
    [InlineData("0", "tsp", 3, "goal_data: 'tsp' is met before any move")] // no cell to paint
    [InlineData("br oto", "tsp", 3, "goal_data: 'tsp' is met before any move")] // a toaster is never painted
    [InlineData("br br", "tsp", 3, null)]
    [InlineData("br", "tsp", 0, null)] // outside the splash mode the goal counts from its record
    public void A_record_that_ends_before_any_move_is_refused_by_the_name_of_its_field(
        string cells, string paint, int mode, string? fault)
    {
        // The first code fills the board but for its last cells, which take the others in turn; only the first code's cells are painted.
        var codes = cells.Split(' ');
        var record = Sound();
        // For "ot3 br br" the index stays 0 up to cell 78, then cells 79 and 80 take the two br.
        // These are rows 7 and 8 of column 8, so they are neighbours.
        record.block_data = string.Join('/', Enumerable.Range(0, 81).Select(cell => codes[Math.Max(0, cell - 81 + codes.Length)]));
        record.game_mode = mode;
        if (paint.Length > 0)
        {
            // One code gives 82 - 1 = 81 painted cells, the whole board; two codes give 80 and
            // leave the last cell unpainted.
            var painted = Enumerable.Range(0, 82 - codes.Length);
            record.tile = string.Join('/', painted.Select(cell => $"{cell / 9}_{cell % 9}_{paint}"));
            record.goal_data = "tsp_5";
        }

        var found = LevelDataParser.FindFault(record);

        if (fault is null)
            Assert.Null(found);
        else
            Assert.StartsWith(fault, found);
    }

    [Fact]
    public void A_cover_on_a_cell_that_the_board_leaves_out_is_refused()
    {
        var record = Sound();
        // The 0 is the second entry, so it removes column 0, row 1, the very cell that the cover
        // entry 0_1 names.
        record.block_data = $"br/0/{record.block_data}";
        record.block_cover_data = "0_1_obu";

        Assert.StartsWith("block_cover_data: '0_1' is no cell", LevelDataParser.FindFault(record));
    }

    /// <summary>
    /// The smallest record that these tests rely on as faultless: two colours drop, the goal is one
    /// of them, and the cells are filled at random. Each call builds a new one, so a test may
    /// change its copy freely.
    /// </summary>
    private static LevelData Sound() => new()
    {
        block_data = string.Join('/', Enumerable.Repeat("br", 81)),
        general_generator = "0_8/1_8",
        drop_rate = "b1_10/b2_10",
        goal_data = "b1_5",
        move = 20,
    };
}

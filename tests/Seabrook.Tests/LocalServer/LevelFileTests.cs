/*
 * Checks that LevelFile.Parse turns a drawn text level into the game's record strings, picks the
 * game mode from the goals, and refuses bad input with the line at fault. One sample drawing
 * serves both the full conversion and the refusals, which each spoil it in a single place.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public sealed class LevelFileTests
{
    private const string Sample = """
        moves: 12  # a comment
        hard: yes
        goals: tsf2 all, oro 1, b1 9
        drops: b1 b2:50
        drops 2: b3 T_b1:5
        first 1: b2 b2
        spawners: 1 2
        board:
          .   b1 -
          |   _  v
          ot2 .  .
        covers:
          . oro3 -
          . .    -
          . .    .
        floor:
          . . -
          . . -
          . A A
        ice:
          . . -
          . . -
          . 1 3
        """;

    [Fact]
    public void A_drawing_becomes_a_record_centred_on_the_board()
    {
        var level = LevelFile.Parse(7, Sample);

        Assert.Equal((7, 12, true, 1), (level.gid, level.move, level.isHardLevel, level.difficulty));
        Assert.Equal((GameDefine.TILE_MODE, "tsf2_1/oro_1/b1_9"), (level.game_mode, level.goal_data));
        // block_data runs column by column, with rows counted from the bottom. The 3 by 3 drawing
        // lands on columns and rows 3 to 5, so its left column reads ot2, empty, br upwards, and
        // the slices keep a border of one cell around it.
        var columns = level.block_data.Split('/').Chunk(GameDefine.MAX_ROW).Select(column => string.Join(',', column[2..7])).ToArray();
        Assert.Equal(["0,0,0,0,0", "0,ot2,,br,0", "0,br,,b1,0", "0,br,0,0,0", "0,0,0,0,0"], columns[2..7]);
        Assert.Equal("4_5_oro3", level.block_cover_data);
        Assert.Equal("3_4_tpi/4_3_tsf2x21", level.tile);
        Assert.Equal("4_3_th1/5_3_th3", level.tile_cover_data);
        // The first two entries come from "spawners: 1 2", at the top of columns 3 and 4; the
        // third is the cell below the "v".
        Assert.Equal("3_5/4_5/5_3", level.general_generator);
        // A piece without a weight gets 100. "drops 2" replaces the general list for the drawing's
        // second column, which is board column 4.
        Assert.Equal("|||b1_100/b2_50|b3_100/T_b1_5|b1_100/b2_50|||", level.drop_rate);
        Assert.Equal("___b2/b2", level.drop_block_data);
    }

    [Theory]
    [InlineData("brf 3", "~", GameDefine.BRING_DOWN_MODE, "brf_3", 1)]
    [InlineData("tsp all", "*", GameDefine.SPLASH_MODE, "tsp_2", 0)] // neither the painted cell nor the toaster's
    [InlineData("oto 5", ".", GameDefine.COLLECT_MODE, "oto_5", 0)]
    public void The_goals_choose_the_mode(string goals, string floor, int mode, string goalData, int flamingos)
    {
        // The toaster stands in the last of four cells, so painting the first leaves two for "tsp
        // all".
        var level = LevelFile.Parse(1, $"moves: 5\ngoals: {goals}\ndrops: b1 b2\nboard:\n . . . oto\nfloor:\n {floor} . . .");

        Assert.Equal((mode, goalData, flamingos), (level.game_mode, level.goal_data, level.bringdown_max_count));
    }

    [Theory]
    [InlineData("moves: 12", "moves: many", "line 1: 'many' is not a number")]
    [InlineData("hard:", "hrad:", "line 2: 'hrad' means nothing")]
    [InlineData("oro 1", "oro 2", "line 3: the level holds only 1")]
    [InlineData("b1 9", "b7 9", "line 3: 'b7' is a goal and never drops")]
    [InlineData("b1 9", "brf 2", "line 3: flamingos need water")]
    [InlineData("b1 b2:50", "b1 ot", "line 4: 'ot' is no piece that drops")]
    [InlineData("first 1", "first 7", "line 6: 'first 7' means nothing")]
    [InlineData(".   b1 -", "-   b1 -", "line 10: a spawner cannot feed a pipe")]
    [InlineData("ot2 .  .", "ot9 .  .", "line 11: 'ot9' is no piece")]
    [InlineData("ot2 .  .", "ot2 .", "line 11: this row has 2 cells")]
    [InlineData("ot2 .  .", "och .  .", "line 11: a cherry needs a pudding")]
    [InlineData(". oro3 -", ". . oro3", "line 13: 'oro3' lies where the board has no cell")]
    [InlineData(".   b1 -", ".   ot -", "line 13: 'oro3' cannot be on an obstacle")]
    [InlineData(". A A", "A A A", "line 19: sofa A must be a square")]
    [InlineData(". 1 3", ". 1 .", "line 19: sofa A must lie wholly under ice")]
    public void A_bad_file_is_refused_naming_the_line(string good, string bad, string message)
    {
        // Replace leaves the sample valid if the good text is not found, and the test then fails
        // because nothing is thrown.
        var error = Assert.Throws<LevelFormatException>(() => LevelFile.Parse(7, Sample.Replace(good, bad)));

        Assert.StartsWith($"007.level, {message}", error.Message);
    }
}

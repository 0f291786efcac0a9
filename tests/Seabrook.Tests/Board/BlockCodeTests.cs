/*
 * Checks how short text codes are read: block codes into kind, direction, colour and hit points,
 * floor codes into their kind, and game modes into log names. Block tests open an empty board
 * sketch first and dispose of it afterwards, while the floor and mode tests call static functions
 * directly.
 */
namespace Seabrook.Tests;

public sealed class BlockCodeTests
{
    private static BlockFactory Factory => BlockFactory.Instance;

    // What is seen of the code: a rocket's direction and colour, a special's colour, a tough piece's hit points.
    [Theory]
    [InlineData("R1_b4", "R", "ROW b4")]
    [InlineData("R1b4", "R", "ROW b4")] // whatever stands between direction and colour
    [InlineData("R0_b2", "R", "COL b2")]
    [InlineData("T_b2", "T", "b2")]
    [InlineData("B_b7", "B", "b7")]
    [InlineData("ot", "ot", "1")]
    [InlineData("ot1", "ot", "1")]
    [InlineData("ot3", "ot", "3")]
    [InlineData("ocu", "ocu", "1")]
    [InlineData("ocu2", "ocu", "2")]
    [InlineData("oto1", "oto", "")] // a toaster, not wood
    [InlineData("opu2", "opu", "2")] // through the table of default codes
    public void A_piece_takes_its_kind_direction_colour_and_hit_points_from_its_code(string code, string kind, string seen)
    {
        using var level = BoardSketch.Start("");

        // In R0_b2 the 0 gives COL and b2 the colour, while a 1 gives ROW. A tough piece without a
        // digit, such as ot, has one hit point, just like ot1.
        var block = Factory.GetBlock(code);

        // The rocket case stands before the general special one, so that a rocket shows its
        // direction as well as its colour.
        Assert.Equal((kind, seen), (block.code, block switch
        {
            BlockRocket rocket => $"{rocket.GetDirection()} {rocket.Matching_Code}",
            SpecialBlock special => special.Matching_Code,
            IHPBlock tough => $"{tough.GetHP()}",
            _ => "",
        }));
    }

    [Fact]
    public void A_rocket_of_either_direction_draws_it_anew_at_each_spawn()
    {
        using var level = BoardSketch.Start("");

        // Asks for the same code 40 times and collects the directions. If both are equally likely,
        // the chance of missing one is about 2 in a million million.
        var directions = Enumerable.Range(0, 40).Select(_ => Factory.GetBlock<BlockRocket>("Rr_b4").GetDirection()).ToHashSet();

        Assert.Equal([BLOCK_ROCKET_DIRECTION.COL, BLOCK_ROCKET_DIRECTION.ROW], directions.Order());
    }

    /// <summary>
    /// For th a single digit is dropped but two digits stay: th2 becomes th, th23 is unchanged. For
    /// tsf the digit belongs to the kind and the part from x on is cut, so tsf2x32 becomes tsf2.
    /// </summary>
    [Theory]
    [InlineData("th2", "th")]
    [InlineData("th", "th")]
    [InlineData("th23", "th23")]
    [InlineData("tsf2x32", "tsf2")]
    [InlineData("tsf1", "tsf1")]
    [InlineData("tsf", "tsf")]
    [InlineData("tsp", "tsp")]
    public void A_floor_code_is_cut_to_its_kind(string code, string kind) => Assert.Equal(kind, TileFactory.GetCode(code));

    // Analytics rows carry these names as they are spelt.
    [Theory]
    [InlineData(0, "COLLECT_MODE")]
    [InlineData(1, "BRING_DOWN_MODE")]
    [InlineData(2, "COLLECTTILE_MODE_MODE")]
    [InlineData(3, "SPLASH_MODE")]
    [InlineData(4, "")]
    [InlineData(-1, "")]
    public void A_game_mode_is_named_for_the_logs(int mode, string name) => Assert.Equal(name, GameDefine.GetGameModeString(mode));
}

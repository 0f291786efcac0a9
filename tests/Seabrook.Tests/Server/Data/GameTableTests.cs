/*
 * Checks how the game reads its number tables: options by ID, coins for a win and moves for
 * balancing, along with the key order of package records. The calculations run on containers
 * filled by hand, and a World is created just where the problem log is inspected.
 */
using System.Text.Json.Nodes;

namespace Seabrook.Tests;

public sealed class GameTableTests
{
    [Fact]
    public void Options_keep_their_values_unless_the_list_brings_a_sound_one()
    {
        using var world = new World();

        GameOptionInfo.InitGameOption(
            [Option(1, "300"), Option(39, "10022"), Option(4, "10011"), Option(6, "2"), Option(20, "many"), Option(2, "unknown")]);

        Assert.Equal((300, 10022), (GameOptionInfo.MaxLevel, GameOptionInfo.FinalEpisodeCode));
        // These two still have their earlier values. Text such as "many" must not throw, and the
        // whole list leaves one problem in the log.
        Assert.Equal((true, 5), (GameOptionInfo.Ad_interstitial_on, GameOptionInfo.game_clear_one_button));
        Assert.Single(world.Log.Problems);

        static OptionInfo Option(int id, string value) => new() { oid = id, option_value = value };
    }

    [Theory]
    [InlineData(1, 0, 110)]
    [InlineData(3, 2, 100 + 3 * 5 + 2 * 7)] // the last value serves all larger numbers of moves
    [InlineData(30, 0, 150)]
    public void Leftovers_add_at_most_half_of_the_basic_coins(int moves, int rockets, int expected)
    {
        // Difficulty 1 picks the base of 100. Moves are multiplied by the value at their own
        // index, so 3 moves give 3 * 5. For 30 moves the last value gives 150, which is cut to
        // half the base, 50.
        var tables = new GameInfoContainer
        {
            gameResultCalcTable = new() { basicClearCoin = [50, 100], remainMoveValueList = [0, 10, 5], remainSpecialBlocks = [1, 7] },
        };

        Assert.Equal(expected, tables.GetGameClearCoin(moves, [0, rockets], gameDifficulty: 1));
    }

    [Theory]
    [InlineData(15, 1, true, 101)]
    [InlineData(16, 12, true, 210)]
    [InlineData(240, 3, false, -1503)]
    [InlineData(16, 0, true, 0)]
    public void Balancing_reads_the_row_of_the_level_and_the_column_of_the_streak(int level, int streak, bool failing, int expected)
    {
        // Row r holds r * 100 + 1 to r * 100 + 10, so a result names its cell. Level 15 reads row
        // 1 and level 16 row 2, a streak of 12 stops at column 10, level 240 reads the last row,
        // and a success turns the sign.
        var rows = Enumerable.Range(1, 15)
            .Select(row => new DynamicBalancingData { count_list = [.. Enumerable.Range(row * 100 + 1, 10)] });
        var tables = new GameInfoContainer { gameMoveFail = [.. rows], gameMoveSuccess = [.. rows] };

        Assert.Equal(expected, tables.GetDynamicBalancingMoveCount(level, streak, failing));
    }

    [Theory]
    [InlineData(typeof(PackageShopInfo), "pid package_type name cash price unlock_level", "discountrate_tag")]
    [InlineData(typeof(PackageSPOShopInfo), "pid package_type name cash pre_price price unlock_level", "discountrate_tag")]
    [InlineData(typeof(ExposeList), "pid package_type name cash unlock_level", "discountrate_tag")]
    public void A_package_keeps_its_keys_in_the_order_of_its_record(Type record, string heading, string tail)
    {
        var items = string.Join(' ', Enumerable.Range(1, 8).Select(slot => $"bundle_{slot}_id bundle_{slot}_cnt"));
        var blank = Assert.IsAssignableFrom<PackageRecord>(Activator.CreateInstance(record));
        var keys = JsonNode.Parse(FieldJson.ToJson(blank))!.AsObject().Select(field => field.Key);

        // Comparing one joined string makes a moved, missing or extra key fail.
        Assert.Equal($"{heading} {items} {tail}", string.Join(' ', keys));
    }
}

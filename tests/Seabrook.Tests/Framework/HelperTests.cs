namespace Seabrook.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    public void Bearings_grow_clockwise_from_straight_up(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathUtil.GetDegreeBetweenTwoPoint(new Vector2(x, y), Vector2.Zero), tolerance: 0.001f);

    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(86_400, "1D 00:00:00")]
    public void A_span_shows_its_days_from_a_full_one_on(int seconds, string text) =>
        Assert.Equal(text, TimeUtil.To_DayTimeString(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(1, 2, 10_012, 10_012_011)]
    [InlineData(2001, 1, 20_011, 20_011_011)]
    public void Career_and_special_episodes_have_their_own_codes(int episode, int part, int code, int firstVariant)
    {
        Assert.Equal(code, GlobalFunctions.GetEpisodeCode(episode, part));
        Assert.Equal(firstVariant, GlobalFunctions.GetSlotItemCode(episode, part, 0, 0));
    }

    [Fact]
    public void Shuffling_works_in_place_and_reaches_every_order()
    {
        using var world = new World();

        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            CollectionUtil.Shuffle(letters);
            return string.Concat(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void Sequence_helpers_answer_where_the_standard_ones_throw()
    {
        Assert.Equal(0, LinqEx.Max(Array.Empty<int>(), value => value));
        Assert.Equal(int.MinValue, LinqEx.Sum([int.MaxValue, 1], value => value));
        Assert.True(float.IsNaN(LinqEx.Average(Array.Empty<float>(), value => value)));
    }

    [Fact]
    public void An_empty_address_means_the_local_server_wherever_that_comes_to_listen()
    {
        var settings = new GameSettings { AnalyticsAddress = "https://stats.example" } with { LocalServerAddress = "http://127.0.0.1:81/" };

        Assert.Equal(("http://127.0.0.1:81/api", "https://stats.example"), (settings.GameServerAddress, settings.AnalyticsAddress));
    }
}

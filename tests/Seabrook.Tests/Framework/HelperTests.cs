/*
 * Exercises the small static helpers with fixed inputs: angles, time spans, episode codes,
 * shuffling, sequence functions, random ids, canvas scale, safe areas and server addresses. Two
 * tests open a World of their own and dispose of it at their end; the others call a function or
 * build a settings value directly. The cases sit at the edges where the result changes its form,
 * such as the last second before a full day.
 */
namespace Seabrook.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The point goes in first and the centre second. Seen from the origin, (1, 0) gives 90 and
    /// (-1, 0) gives 270, so the result runs on past 180 instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    public void Bearings_grow_clockwise_from_straight_up(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathUtil.GetDegreeBetweenTwoPoint(new Vector2(x, y), Vector2.Zero), tolerance: 0.001f);

    /// <summary>
    /// A negative span is shown as zero. 86,399 seconds is one short of a day and has no day part;
    /// one second more adds "1D" and starts the clock part again at zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(86_399, "23:59:59")]
    [InlineData(86_400, "1D 00:00:00")]
    public void A_span_shows_its_days_from_a_full_one_on(int seconds, string text) =>
        Assert.Equal(text, TimeUtil.To_DayTimeString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Episode 1, part 2 gives 10,012, which is 10,000 + 1 × 10 + 2, while 2001, part 1 gives 2001
    /// × 10 + 1 = 20,011. With both last arguments zero, the slot item code is that number × 1000 +
    /// 11.
    /// </summary>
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

        // The query is lazy: the shuffles run when the assertion reads it, so world must still be
        // open there. With fair shuffling, a given order is missing from 100 draws with a chance
        // of (5/6)^100, about one in 80 million.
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
        // This sum wraps round to int.MinValue, where Enumerable.Sum throws an OverflowException.
        // In the same way the empty maximum is 0 and the empty average is NaN, so callers get no
        // exception to warn them.
        Assert.Equal(int.MinValue, LinqEx.Sum([int.MaxValue, 1], value => value));
        Assert.True(float.IsNaN(LinqEx.Average(Array.Empty<float>(), value => value)));
    }

    [Theory]
    [InlineData(-1, 2, "length cannot be less than zero.")]
    [InlineData(3, 0, "allowedChars may not be empty.")]
    [InlineData(3, 257, "allowedChars may contain no more than 256 characters.")]
    public void An_id_is_refused_a_length_or_characters_it_cannot_have(int length, int distinct, string message)
    {
        // Characters are taken from U+0100 upwards without repeats, so 257 really is one more than
        // the limit whether or not duplicates are counted.
        var allowed = string.Concat(Enumerable.Range(0x100, distinct).Select(code => (char)code));
        // ThrowsAny also accepts classes derived from ArgumentException, and only the start of the
        // message is compared because .NET may append the parameter name to it.
        var refusal = Assert.ThrowsAny<ArgumentException>(() => RandomStringGenerator.RandomString(length, allowed));
        Assert.StartsWith(message, refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The width ratio is 2000 / 1000 = 2 and the height ratio 500 / 1000 = 0.5. A match of 0.5
    /// gives 1, their geometric mean, where a plain average would give 1.25. Expand takes the
    /// smaller ratio and Shrink the larger, whatever match says.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0, 2)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1, 0.5f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0.5f, 1)]
    [InlineData(ScreenMatchMode.Expand, 0, 0.5f)]
    [InlineData(ScreenMatchMode.Shrink, 1, 2)]
    public void A_canvas_follows_the_width_the_height_or_a_blend_of_the_two(ScreenMatchMode mode, float match, float scale) =>
        Assert.Equal(scale, CanvasUtils.GetScaleFactor(2000, 500, new Vector2(1000), match, mode), tolerance: 0.0001f);

    [Fact]
    public void Without_a_phone_the_plug_in_gives_its_defaults_and_a_safe_panel_fills_the_window()
    {
        using var world = new World();
        var panel = new Node().AddToScene();
        panel.AnchorMin = panel.AnchorMax = Anchors.Center;
        // The anchors start at the centre so that a change can be seen. No frame runs before they
        // are checked, so SafeArea has to set them on its own node while it is being added.
        panel.Add(new SafeArea());

        Assert.Equal((Vector2.Zero, Vector2.One), (panel.AnchorMin, panel.AnchorMax));
        Assert.Equal((0, ""), (AndroidNativeUtils.GetMediaVolume(), AndroidNativeUtils.GetPackageName()));
        Assert.Equal(2, ScreenSize.GetWhereAmIOnScreen(Screen.Center));
    }

    [Theory]
    [InlineData("https://cdn.example/files", "https://game.example/api")]
    [InlineData("https://cdn.example/files/", "https://game.example/api/")]
    public void An_address_serves_alike_with_or_without_its_trailing_slash(string content, string game)
    {
        var settings = new GameSettings { ContentServerAddress = content, GameServerAddress = game };

        // Paths are joined to the content root as they are, and to the others after a slash.
        Assert.Equal(("https://cdn.example/files/", "https://game.example/api"), (settings.ContentServerAddress, settings.GameServerAddress));
    }

    [Fact]
    public void An_empty_address_means_the_local_server_wherever_that_comes_to_listen()
    {
        // The local address is set only in the copy made by `with`, so the game address must not
        // be fixed when the first object is built. It comes from the local address with the
        // trailing slash cut and "/api" added; the analytics address was given and stays.
        var settings = new GameSettings { AnalyticsAddress = "https://stats.example" } with { LocalServerAddress = "http://127.0.0.1:81/" };

        Assert.Equal(("http://127.0.0.1:81/api", "https://stats.example"), (settings.GameServerAddress, settings.AnalyticsAddress));
    }
}

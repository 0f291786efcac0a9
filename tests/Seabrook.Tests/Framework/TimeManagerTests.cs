/*
 * Checks keyed countdowns and the formats for durations. Before each test the constructor starts a
 * countdown of 3 seconds with a tick every second, and a listener that collects the values.
 */
namespace Seabrook.Tests;

public sealed class TimeManagerTests : IDisposable
{
    private const string Key = "tide";

    private readonly World _world = new();
    private readonly List<float> _ticks = [];

    public TimeManagerTests()
    {
        TimeManager.Add(Key, 3, 1);
        TimeManager.AddTickListener(Key, _ticks.Add);
    }

    [Fact]
    public void A_countdown_ticks_once_below_zero_then_keeps_its_key_but_not_its_listeners()
    {
        _world.Run(10);
        Assert.True(TimeManager.Contain(Key));
        Assert.Equal(0, TimeManager.getRemainTime(Key));

        TimeManager.Add(Key, 5, 0.1f);
        _world.Run(1);

        Assert.Equal(4, TimeManager.getRemainTime(Key));
        // The listener hears -1 before the countdown stops, though getRemainTime gives 0. The
        // second countdown adds nothing, as the listeners went with the first.
        Assert.Equal([2, 1, 0, -1], _ticks);
    }

    [Fact]
    public void Pausing_drops_ticks_and_adding_again_only_sets_the_time()
    {
        TimeManager.Pause(Key);
        _world.Run(5);
        TimeManager.Start(Key);
        _world.Run(1);
        TimeManager.Add(Key, 10, 0.5f);
        _world.Run(1);

        // Paused seconds are lost, not made up. Adding again sets 10, but the interval stays at 1,
        // so one tick of 9 follows.
        Assert.Equal([2, 9], _ticks);
    }

    [Theory]
    [InlineData(4530, "75:30", "01:15:30", "01:15:30")]
    [InlineData(86_400, "1440:00", "24:00:00", "01D 00:00:00")]
    [InlineData(90_061, "1501:01", "1D01:01:01", "01D 01:01:01")]
    [InlineData(59, "00:59", "00:00:59", "00:59")]
    public void Each_duration_format_keeps_its_own_rules(int seconds, string minutes, string days, string global)
    {
        Assert.Equal(minutes, TimeManager.parseMinSec(seconds, new()).ToString());
        Assert.Equal(days, TimeManager.parseDayHourMinSec(seconds, new()).ToString());
        Assert.Equal(global, GlobalFunctions.GetTimeString(seconds));
    }

    public void Dispose() => _world.Dispose();
}

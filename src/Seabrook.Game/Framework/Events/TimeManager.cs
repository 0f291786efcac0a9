using System.Globalization;
using System.Text;

namespace Seabrook.Game.Framework;

/// <summary>Countdowns shared by key, and the texts that show them. Every operation on a missing key does nothing.</summary>
public static class TimeManager
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private static Dictionary<string, TimeCounter> Counters => World.State<State>().Counters;

    /// <summary>Starts a countdown. One that exists only takes the new time: it keeps its interval and its listeners.</summary>
    public static void Add(string key, float time, float interval = 1)
    {
        if (Contain(key))
            RefreshTime(key, time);
        else
            Counters[key] = new TimeCounter(time, interval);
    }

    public static void RefreshTime(string key, float time) => getTimeCounter(key)?.RefreshTime(time);

    public static void Remove(string key)
    {
        if (Counters.Remove(key, out var counter))
            counter.Dispose();
    }

    /// <summary>Whether the key exists; a countdown that has run out keeps its key until it is removed.</summary>
    public static bool Contain(string key) => Counters.ContainsKey(key);

    /// <inheritdoc cref="Contain"/>
    public static bool HasTimer(string key) => Contain(key);

    public static float getRemainTime(string key) => getTimeCounter(key)?.GetRemainTime() ?? 0;

    public static TimeCounter? getTimeCounter(string key) => Counters.GetValueOrDefault(key);

    public static void AddTickListener(string key, Action<float> tickLisener) => getTimeCounter(key)?.AddIntervalListener(tickLisener);

    public static void RemoveTickListener(string key, Action<float> tickLisener) =>
        getTimeCounter(key)?.RemoveIntervalListener(tickLisener);

    public static void Pause(string key) => getTimeCounter(key)?.Pause();

    public static void Start(string key) => getTimeCounter(key)?.Start();

    /// <summary>Appends mm:ss; the minutes are not capped.</summary>
    public static StringBuilder parseMinSec(int sec, StringBuilder sb) =>
        sb.Append(MakeTwoDigit(sec / Minute)).Append(':').Append(MakeTwoDigit(sec % Minute));

    /// <summary>Appends hh:mm:ss; the hours are not capped.</summary>
    public static StringBuilder parseHourMinSec(int sec, StringBuilder sb) =>
        parseMinSec(sec % Hour, sb.Append(MakeTwoDigit(sec / Hour)).Append(':'));

    /// <summary>Appends hh:mm:ss, led by the whole days when there is more than one day to go: 1D01:01:01.</summary>
    public static StringBuilder parseDayHourMinSec(int sec, StringBuilder sb) =>
        sec <= Day ? parseHourMinSec(sec, sb) : parseHourMinSec(sec % Day, sb.Append(sec / Day).Append('D'));

    public static string MakeTwoDigit(int n) => (n < 10 ? "0" : "") + n.ToString(CultureInfo.InvariantCulture);

    private sealed class State
    {
        public Dictionary<string, TimeCounter> Counters { get; } = [];
    }
}

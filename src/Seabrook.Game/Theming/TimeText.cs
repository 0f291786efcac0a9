using System.Text;

namespace Seabrook.Game.Theming;

/// <summary>Durations as the player reads them. A countdown that has overrun reads as zero.</summary>
public static class TimeText
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    /// <summary>"01:29:59".</summary>
    public static string HourMinSec(double seconds) => Format(TimeManager.parseHourMinSec, seconds);

    /// <summary>"2D01:29:59", without the days on the last one.</summary>
    public static string DayHourMinSec(double seconds) => Format(TimeManager.parseDayHourMinSec, seconds);

    /// <summary>The length of a gift, rounded down: "30m", "2h".</summary>
    public static string Brief(int seconds) => seconds >= Hour ? $"{seconds / Hour}h" : $"{seconds / Minute}m";

    private static string Format(Func<int, StringBuilder, StringBuilder> append, double seconds) =>
        append((int)Math.Max(0, seconds), new StringBuilder()).ToString();
}

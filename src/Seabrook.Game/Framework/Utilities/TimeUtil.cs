using System.Globalization;

namespace MorvUtil;

/// <summary>Countdown texts for time spans; a span that has run out reads as zero.</summary>
public static class TimeUtil
{
    /// <summary>The hours within the day, minutes and seconds: 02:00:03.</summary>
    public static string ToTimeString(TimeSpan time) =>
        time <= TimeSpan.Zero ? "00:00:00" : time.ToString("hh':'mm':'ss", CultureInfo.InvariantCulture);

    /// <summary>As <see cref="ToTimeString"/>, led by the whole days from 24 hours on: 1D 02:00:03.</summary>
    public static string To_DayTimeString(TimeSpan time) => time.Days < 1 ? ToTimeString(time) : $"{time.Days}D {ToTimeString(time)}";
}

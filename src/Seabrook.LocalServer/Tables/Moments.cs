namespace Seabrook.LocalServer;

/// <summary>Times go out as seconds left, since the device's clock need not agree with ours.</summary>
internal static class Moments
{
    /// <summary>Rounded up, and 0 for a moment that has passed.</summary>
    public static int SecondsUntil(this DateTimeOffset now, DateTimeOffset moment) =>
        (int)Math.Clamp(Math.Ceiling((moment - now).TotalSeconds), 0, int.MaxValue);
}

namespace Seabrook.Game.Economy;

/// <summary>
/// The clock of the seasonal offer's season, from the seconds that the login gives it. A season that the server gives no end runs
/// for as long as the server says that it is on.
/// </summary>
public sealed class BlackFridaySeason : TimedEventSystem<BlackFridaySeason>
{
    private bool _hasEnd;

    /// <summary>The season has ended since the login that started it, so its pack is no longer for sale.</summary>
    public bool IsOver => _hasEnd && SecondsLeft == 0;

    public bool HasEnd => _hasEnd;

    public int GetRemainSeconds() => SecondsLeft;

    public void InitSeason(int secondsLeft)
    {
        _hasEnd = secondsLeft > 0;
        Restart(_hasEnd ? secondsLeft : null);
    }
}

namespace Seabrook.Game.Economy;

/// <summary>The dates of the seasonal offer for the title screen, which is up before the login can tell whether the season is on.</summary>
public interface ISeasonCalendar
{
    /// <summary>The last season to have begun. It may be over.</summary>
    (DateTimeOffset Start, DateTimeOffset End) LatestSeason { get; }
}

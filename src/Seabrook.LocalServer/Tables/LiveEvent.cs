namespace Seabrook.LocalServer;

/// <summary>The things that come and go with the calendar.</summary>
public enum LiveEvent
{
    DailyAd,
    League,
    SpecialOffer,
    PeriodEpisode,
    PartyTime,
    Sale,
    SeasonalOffer,
}

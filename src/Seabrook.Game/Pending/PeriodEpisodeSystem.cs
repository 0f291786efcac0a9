namespace Seabrook.Game.Economy;

public sealed class PeriodEpisodeSystem { public static bool IsOnPeriodeEpisode => false; }

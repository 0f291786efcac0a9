namespace Seabrook.Game.Economy;

public sealed class PeriodEpisodeSystem : Singleton<PeriodEpisodeSystem>
{
    public static bool IsOnPeriodeEpisode => false;

    public void ClearAction() { }
}

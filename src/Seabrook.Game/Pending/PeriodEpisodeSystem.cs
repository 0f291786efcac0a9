/*
 * Keeps the period episode switched off: the currency reads 0 even after an addition, and a
 * registered callback is not stored, so ClearAction has nothing to drop.
 */
namespace Seabrook.Game.Economy;

public sealed class PeriodEpisodeSystem : Singleton<PeriodEpisodeSystem>
{
    public static bool IsOnPeriodeEpisode => false;

    public void RegAction(Action<int> callback) { }
    public void ClearAction() { }
    public void InitPeriodeEpisodeSystem(PeroidEpisodeSpec? spec) { }
    public int GetPeriodeCurrency() => 0;
    public void AddPeriodCurrency(int count) { }
}

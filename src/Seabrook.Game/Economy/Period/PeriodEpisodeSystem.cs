namespace Seabrook.Game.Economy;

/// <summary>The period event of the last login: its clock, the player's tickets and the reward steps taken.</summary>
public sealed class PeriodEpisodeSystem : TimedEventSystem<PeriodEpisodeSystem>
{
    /// <summary>The record inside the player's save, so that tickets and steps are saved with it.</summary>
    private PeroidEpisodeSpec? peroidEpisodeSpec;

    /// <summary>Whether the player takes part just now. Offline, nobody does.</summary>
    public static bool IsOnPeriodeEpisode =>
        !GlobalFunctions.IsOffline
        && HasInstance
        && Instance is { peroidEpisodeSpec: { } spec, SecondsLeft: > 0 }
        && DataManager.SpecialEpisodeProgress.GetCurrentEpisodeIndex() != -1
        && DataManager.MyInfo.current_game_level >= spec.unlockLevel;

    /// <summary>Whether the login brought an event, which may have ended since.</summary>
    public bool HasEvent => peroidEpisodeSpec is not null;

    /// <summary>Starts the countdown of a login answer's record, or goes on with that of the saved one, which has its end already.</summary>
    public void InitPeriodeEpisodeSystem(PeroidEpisodeSpec? spec)
    {
        peroidEpisodeSpec = spec;
        if (spec is { endDate: 0 })
            spec.endDate = Time.UnixSeconds + Math.Max(spec.remainEnd, 0);
        Restart(spec is null ? null : (int)Math.Clamp(spec.endDate - Time.UnixSeconds, 0, int.MaxValue));
    }

    public void UpdateRemainTime(int secs) => EndIn(secs);

    public int GetPeriodeRemainSeconds() => SecondsLeft;

    /// <summary>The event's room is furnished with tickets where the career's rooms take coins; jewels and adverts are the same.</summary>
    public static bool PaysInTickets(EnumSlotPayType payType) =>
        payType == EnumSlotPayType.Coin && DataManager.CurrentEnteredEpisodeType != EPISODE_TYPE.CAREER;

    public int GetPeriodeCurrency() => peroidEpisodeSpec?.currency ?? 0;

    public void AddPeriodCurrency(int count) => peroidEpisodeSpec?.currency += count;

    public void SetCoin(int newCoin) => peroidEpisodeSpec?.currency = newCoin;

    public bool IsEnoughToSpendCoin(int price) => GetPeriodeCurrency() >= price;

    /// <summary>Takes the tickets if there are enough, and gives the number left either way.</summary>
    public int SpendCoin(int amount)
    {
        if (IsEnoughToSpendCoin(amount))
            AddPeriodCurrency(-amount);
        else
            Log.Info("coin is not emough");

        return GetPeriodeCurrency();
    }

    public int GetMyRewardStep() => peroidEpisodeSpec?.rewardStep ?? 0;

    /// <summary>Counts one more step as taken.</summary>
    public void SetMyRewardStep() => peroidEpisodeSpec?.rewardStep += 1;
}

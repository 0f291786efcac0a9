namespace Seabrook.Game.Economy;

/// <summary>The piggy bank as the server last reported it.</summary>
public sealed class PiggyBankInfo
{
    private const string OldMemberKey = "piggyOldMember";
    private const string ShownFullKey = "shownFirstFullPopUp";

    /// <summary>Fires after every answer of the server, and when the pig has been bought.</summary>
    public Subject<Unit> dataChangeObserver { get; } = new();

    public PiggyBankData piggyBankData { get; set; } = new();

    public ReactiveProperty<int> piggyBankSaveCountObsever { get; } = new();

    public bool IsOnPiggy => GameOptionInfo.Piggy_on && DataManager.MyInfo.current_game_level >= GameOptionInfo.Piggy_start_level;

    public bool CanUsePiggy => IsOnPiggy && piggyBankData.isLoaded;

    public bool IsFull() => piggyBankData.IsFull();

    /// <summary>Whether the lobby opens the pig by itself: once to introduce it, and once each time it has filled up.</summary>
    public bool CanAutoPopUpByCache()
    {
        if (Preferences.GetInt(ShownFullKey) != 0 || !IsFull())
            return Preferences.GetInt(OldMemberKey) == 0;

        SaveIsFirstFullCache();
        return true;
    }

    public void SaveIsNewMemberCache() => Preferences.SetInt(OldMemberKey, 1);

    public void SaveIsFirstFullCache() => Preferences.SetInt(ShownFullKey, 1);

    public void ClearIsFirstFullCache() => Preferences.SetInt(ShownFullKey, 0);

    public void UpdateSaveCount(int updateCount) => piggyBankData.piggySavedCoin += updateCount;

    /// <summary>Empties the pig that has been bought. The next one comes with the server's next answer.</summary>
    public void Empty()
    {
        ClearIsFirstFullCache();
        piggyBankData.piggySavedCoin = 0;
        Announce();
    }

    /// <summary>
    /// Drops a won level's jewels into the pig as the server does, up to its capacity, and gives how many went in. The server's next
    /// answer puts its own count in place.
    /// </summary>
    public int CountWin()
    {
        if (!CanUsePiggy)
            return 0;

        var pig = piggyBankData;
        var saved = Math.Min(pig.piggySavedCoin + pig.piggyEachCoin, pig.piggyNeedCoin);
        piggyBankData = pig.WithSaved(saved);
        Announce();
        return saved - pig.piggySavedCoin;
    }

    /// <summary>Takes back the jewels of a win that the server has refused.</summary>
    public void TakeBackWin(int jewels)
    {
        if (jewels == 0)
            return;

        piggyBankData = piggyBankData.WithSaved(Math.Max(0, piggyBankData.piggySavedCoin - jewels));
        Announce();
    }

    /// <summary>Takes an answer of the server and tells the views.</summary>
    public void SetFromServer(PiggyBankData data)
    {
        data.isLoaded = data.code == PiggyBankData.SuccessCode;
        piggyBankData = data;
        Announce();
    }

    private void Announce()
    {
        piggyBankSaveCountObsever.Value = piggyBankData.piggySavedCoin;
        dataChangeObserver.OnNext(Unit.Default);
    }
}

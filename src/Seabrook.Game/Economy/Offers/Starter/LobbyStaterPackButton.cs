namespace Seabrook.Game.Economy;

/// <summary>The lobby's way to the starter pack, from the first bought moves or level 24 until the pack is bought.</summary>
public sealed class LobbyStaterPackButton : Behaviour
{
    private const float CountdownSeconds = 3600;

    public static readonly Template Template = Template.Of<LobbyStaterPackButton>(button =>
        LobbyIcon.Create("offer_starter", "Starter_Pack_Button", button.PopUpStarterPack, Hue.Sun));

    /// <summary>Withdraws the button whatever the player's progress.</summary>
    public bool _isTimeComplete;

    public bool CheckEnableUser() =>
        DataManager.StatisticInfo.starter_back_last_close_day != Time.LocalNow.Day
        && !_isTimeComplete
        && !PopUpStaterPack.IsBought
        && (DataManager.StatisticInfo.boughtMove == 1 || DataManager.MyInfo.current_game_level >= PopUpStaterPack.FirstLevel);

    public void AddStarterPackTimer()
    {
        if (!TimeManager.Contain(PopUpStaterPack.STATER_PACK_TIMER))
            TimeManager.Add(PopUpStaterPack.STATER_PACK_TIMER, CountdownSeconds);

        TimeManager.AddTickListener(PopUpStaterPack.STATER_PACK_TIMER, Tick);
    }

    public void RemoveStarterPackTimer() => TimeManager.RemoveTickListener(PopUpStaterPack.STATER_PACK_TIMER, Tick);

    /// <summary>The pack outlasts its countdown, so the time is not shown.</summary>
    public void Tick(float time) { }

    public void PopUpStarterPack() =>
        PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpStaterPack, showAfterActiveIsClosed: false);

    protected override void Start()
    {
        if (CheckEnableUser())
            AddStarterPackTimer();
        else
            Node.IsActive = false;
    }

    protected override void Update()
    {
        if (PopUpStaterPack.IsBought)
            Node.IsActive = false;
    }

    protected override void OnDisable() => RemoveStarterPackTimer();
}

namespace Seabrook.Game.Ads;

/// <summary>The lobby's way to the daily rewards, for as long as there is one left to earn.</summary>
public sealed class UILobbyBtnDailyRewardAD : Behaviour
{
    public static readonly Template Template = Template.Of<UILobbyBtnDailyRewardAD>(button =>
        LobbyIcon.Create("icon_ad", "Daily_Ad_Button", button.OnTap, Hue.Leaf)
            .With(Theme.Badge().At(56, 56).As(out button.txtRemainWatchCount)));

    private readonly DoubleTapGuard _taps = new();
    private Label txtRemainWatchCount = null!;
    private IDisposable? _watching;

    public void SetWatchState(int watchCount)
    {
        txtRemainWatchCount.SetNumber(DailyRewardADContainer.MaxWatchCount - watchCount);
        if (watchCount >= DailyRewardADContainer.MaxWatchCount)
            Node.IsActive = false;
    }

    /// <summary>Follows the offer of the save's login, and hides the button while there is none; a new login brings the next day's.</summary>
    public void Refresh()
    {
        _watching?.Dispose();
        _watching = null;
        var offer = DataManager.UserInfo.ev_dailyADInfo;
        Node.IsActive = offer is not null && offer.IsDailyRewardADAvailable();
        if (Node.IsActive)
            _watching = offer!.watchedCount.Subscribe(SetWatchState).BindTo(this);
    }

    public void OnClick()
    {
        if (NetworkMessageFunctions.CheckNetworkStatusAndAlert())
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpDailyRewardAD, showAfterActiveIsClosed: false);
    }

    protected override void Start() => Refresh();

    private void OnTap() => _taps.Tap(OnClick);
}

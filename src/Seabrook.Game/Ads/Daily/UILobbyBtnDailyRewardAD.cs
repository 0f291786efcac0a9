namespace Seabrook.Game.Ads;

/// <summary>The lobby's way to the daily rewards, for as long as there is one left to earn.</summary>
public sealed class UILobbyBtnDailyRewardAD : Behaviour
{
    public static readonly Template Template = Template.Of<UILobbyBtnDailyRewardAD>(button =>
        LobbyIcon.Create("icon_ad", "Daily_Ad_Button", button.OnTap, Hue.Leaf)
            .With(Theme.Badge().At(56, 56).As(out button.txtRemainWatchCount)));

    private readonly DoubleTapGuard _taps = new();
    private Label txtRemainWatchCount = null!;

    public void SetWatchState(int watchCount)
    {
        txtRemainWatchCount.SetNumber(DailyRewardADContainer.MaxWatchCount - watchCount);
        if (watchCount >= DailyRewardADContainer.MaxWatchCount)
            Node.Destroy();
    }

    public void OnClick()
    {
        if (NetworkMessageFunctions.CheckNetworkStatusAndAlert())
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpDailyRewardAD, showAfterActiveIsClosed: false);
    }

    protected override void Start()
    {
        if (DataManager.UserInfo.ev_dailyADInfo is { } offer && offer.IsDailyRewardADAvailable())
            offer.watchedCount.Subscribe(SetWatchState).BindTo(this);
        else
            Node.Destroy();
    }

    private void OnTap() => _taps.Tap(OnClick);
}

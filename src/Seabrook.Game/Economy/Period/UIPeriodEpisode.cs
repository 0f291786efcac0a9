namespace Seabrook.Game.Economy;

/// <summary>The top bar's ticket counter, with the time that the period event has left.</summary>
public sealed class UIPeriodEpisode : Behaviour
{
    private const float CountSeconds = 0.5f;

    public static readonly Template Template = Template.Of<UIPeriodEpisode>(counter =>
    {
        var pill = Theme.Counter("icon_ticket", "0", width: 290).As(out counter.periodeText);
        counter.periodeText.Node.Add<NumberAutoCountEffect>();
        return pill.With(Theme.Countdown(width: 260).Anchored(Anchors.Bottom, 10, -26).As(out counter.saleTimeText));
    });

    private Label saleTimeText = null!;
    private Label periodeText = null!;

    public void SetPeriodeButton(bool bShow)
    {
        Node.IsActive = bShow;
        if (!bShow)
            return;

        var period = PeriodEpisodeSystem.Instance;
        period.RegActionbutton(SetLeagueTimeText);
        periodeText.SetNumber(period.GetPeriodeCurrency());
        SetLeagueTimeText(period.GetPeriodeRemainSeconds());
    }

    public void SetLeagueTimeText(int time)
    {
        if (time > 0)
        {
            saleTimeText.Text = GlobalFunctions.GetTimeString(time);
            return;
        }

        Node.IsActive = false;
        UILobbyMain.InstanceOrNull?.ClosePeriodUI();
    }

    public void PlayCoinObtainCountEffect(int prevCoin, int totalCoin)
    {
        periodeText.SetNumber(prevCoin);
        periodeText.Node.Get<NumberAutoCountEffect>().Play(prevCoin, totalCoin, CountSeconds, null);
    }

    protected override void OnDestroy() => PeriodEpisodeSystem.Unregister(SetLeagueTimeText);
}

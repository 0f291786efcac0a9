/*
 * Shows the player's ticket count and the event's remaining time in one pill. SetPeriodeButton
 * fills both from PeriodEpisodeSystem and registers SetLeagueTimeText there, which rewrites the
 * time and, at zero, hides the counter and closes the lobby's period UI. OnDestroy takes the
 * registration back.
 */
namespace Seabrook.Game.Economy;

/// <summary>The top bar's ticket counter, with the time that the period event has left.</summary>
public sealed class UIPeriodEpisode : Behaviour
{
    private const float CountSeconds = 0.5f;

    private const float Width = 460;
    private const float CountdownWidth = 236;

    // The time left rides inside the pill: hung under the bar, it would lie over the top of the room.
    public static readonly Template Template = Template.Of<UIPeriodEpisode>(counter =>
    {
        // The countdown is 236 wide and stands 10 from the right edge, so it reaches 246 inwards;
        // the number's inset of 254 leaves a gap of 8.
        var pill = Ui.Picture("pill").Sized(Width, 76).With(
            Ui.Label("0", TextStyles.Figure(40)).Stretched(96, 6, CountdownWidth + 18, 16).As(out counter.periodeText),
            Ui.Picture("icon_ticket", 96).Anchored(Anchors.Left, 14, 3),
            Theme.Countdown(width: CountdownWidth).Anchored(Anchors.Right, (-CountdownWidth / 2) - 10, 0).As(out counter.saleTimeText));
        counter.periodeText.Node.Add<NumberAutoCountEffect>();
        return pill;
    });

    private Label saleTimeText = null!;
    private Label periodeText = null!;

    /// <summary>
    /// Showing the counter with no time left hides it again at once, through the direct call to
    /// SetLeagueTimeText.
    /// </summary>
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

    /// <summary>
    /// Animates the label only and leaves the ticket balance alone.
    /// </summary>
    public void PlayCoinObtainCountEffect(int prevCoin, int totalCoin)
    {
        periodeText.SetNumber(prevCoin);
        periodeText.Node.Get<NumberAutoCountEffect>().Play(prevCoin, totalCoin, CountSeconds, null);
    }

    protected override void OnDestroy() => PeriodEpisodeSystem.Unregister(SetLeagueTimeText);
}

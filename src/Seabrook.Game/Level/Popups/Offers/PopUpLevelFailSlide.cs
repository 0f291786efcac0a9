namespace Seabrook.Game.Level;

/// <summary>The first offer when the moves run out: it shows what is left to do, and what would be lost.</summary>
public sealed partial class PopUpLevelFailSlide : PopUpBuyMoves
{
    private UIGoalItem _goals = null!;
    private UILeaguePopupCharacter leaguePopupCharacter = null!;
    private Node ticketObject = null!;
    private Label ticketCountText = null!;
    private Label _offerText = null!;

    public void Refresh()
    {
        IsBuy = false;

        // A goal that is done shows its tick, as on the goals panel behind the popup.
        _goals.UpdateDisplay();
    }

    // Every sale goes through BuyBundleMove: moves are never sold without a bundle.
    public void BuyMove() { }

    public void BuyMoveNextPhase() { }

    protected override void Awake()
    {
        Refresh();
        leaguePopupCharacter.InitLeague();

        var tickets = DataManager.ContentsDataInfo.totalClearPeriod;
        ticketObject.IsActive = tickets > 0 && PeriodEpisodeSystem.IsOnPeriodeEpisode;
        ticketCountText.SetNumber(tickets);
    }

    protected override void Start()
    {
        base.Start();
        _offerText.SetTerm("Level_Out_Of_Moves_Text", RewardData.moveAmount);
    }
}

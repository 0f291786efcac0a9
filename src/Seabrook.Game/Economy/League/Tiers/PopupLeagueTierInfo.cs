/*
 * Drives the tier popup in one of two modes, told apart by the league's isClickTierInfo flag.
 * Start reads the player's tier, unlocks the lowest tiers and starts ShowFxForRanking if the flag
 * is set, or ShowFx with the last result if not. OnPopupClosed reads the same flag, so it must
 * stay set while the popup is up: closing clears it and returns to the ranking, or else leads to
 * the league's info popup while a league is on.
 */
using System.Collections;

namespace Seabrook.Game.Economy;

/// <summary>Shows the six tiers: after a result, to tell the player's move among them; from the ranking, to explain them.</summary>
public sealed partial class PopupLeagueTierInfo : DefaultPopup
{
    private static readonly Wait BeforeFx = Wait.Seconds(0.1f);

    private readonly LeagueLadder _ladder = new();
    private Label titleText = null!;
    private Label descText = null!;
    private Node _confetti = null!;
    private int nowLeagueType;
    private int result;

    public IEnumerator ShowFx()
    {
        yield return BeforeFx;
        // nowLeagueType is the tier before the move here. From tier 2, a result of 1 plays the
        // arrival on emblem 3; a result of -1 plays it on emblem 1 and Left on emblem 2.
        _ladder.ShowArrival(nowLeagueType + result, result);
        _confetti.IsActive = result == 1;
    }

    public IEnumerator ShowFxForRanking()
    {
        yield return BeforeFx;
        // The tier is taken as already reached, so the change picks the clip but is not added.
        _ladder.ShowArrival(nowLeagueType, LeagueInfo.UnseenTierChange);
    }

    public override void OnPopupClosed()
    {
        base.OnPopupClosed();
        var events = DataManager.ContentsDataInfo;
        if (events.LeagueInfo is { isClickTierInfo: true } league)
        {
            league.isClickTierInfo = false;
            LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueRank);
        }
        else if (events.IsLeagueOnGoing())
        {
            events.LeagueInfo?.isShowInfoPopup = true;
            LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueInfo);
        }
    }

    protected override void Start()
    {
        if (DataManager.ContentsDataInfo.LeagueInfo is not { } league)
            return;

        nowLeagueType = league.myLeagueType;
        _ladder.OpenTiers(league.GetLeagueMaxGrade());
        if (league.isClickTierInfo)
        {
            SetTexts("League_Tier_Info_Title", "League_Tier_Info_Description");
            StartRoutine(ShowFxForRanking());
            return;
        }

        // Anything but -1 or 1, or no reward data at all, counts as staying.
        result = league.leagueRewardData is { result_raise: -1 or 1 } reward ? reward.result_raise : 0;
        var (title, description) = result switch
        {
            1 => ("League_Result_TierUp_Title", "League_Result_TierUp_Description"),
            -1 => ("League_Result_TierDown_Title", "League_Result_TierDown_Description"),
            _ => ("League_Result_TierStay_Title", "League_Result_TierStay_Description"),
        };
        SetTexts(title, description);
        StartRoutine(ShowFx());
    }

    private void SetTexts(string title, string description)
    {
        titleText.SetTerm(title);
        descText.SetTerm(description);
    }
}

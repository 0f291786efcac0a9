using System.Collections;

namespace Seabrook.Game.Economy;

// The player's row lifts out of its old place, the list scrolls by under it, and it settles into the new one.
public sealed partial class PopupLeagueRanking
{
    private const int RowsInView = 6;
    private const int MostSteps = 15;
    private const float SecondsPerStep = 0.1f;
    private const float LiftSeconds = 0.5f;
    private const float LiftedScale = 1.05f;

    /// <summary>Scrolls the new place from the foot of the view to about its middle.</summary>
    private const float ScrollLead = 320;

    /// <summary>The player's row is on its way, and the popup cannot be closed.</summary>
    public bool isShowFx { get; private set; }

    public void ShowUpFX(bool isUp)
    {
        if (League is not { myLank: > 0 } league || myInfoIndex == Absent)
            return;

        MovePlayerTo(league.myLank - 1);
        isShowFx = true;
        scrollView.View.Interactable = false;
        StartRoutine(MoveOwnRow(league, isUp));
    }

    private void MovePlayerTo(int index)
    {
        var members = Members;
        var me = members[GetMyInfo(members)];
        members.Remove(me);
        members.Insert(index, me);
        RefreshRows();
    }

    private IEnumerator MoveOwnRow(LeagueInfo league, bool isUp)
    {
        var (oldPlace, mover) = (league.myLank, myLeagueInfoForShow.Node);
        yield return null;
        scrollView.View.JumpTo(Math.Max(oldPlace - RowsInView, 0) * LeagueMemberRow.Height);

        yield return null;
        myLeagueInfoForShow.onUpdateItem(oldPlace - 1);
        mover.IsActive = true;
        mover.AnchoredPosition = TakePlaceOf(oldPlace - 1);
        mover.ScaleTo(LiftedScale, LiftSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(LiftSeconds);

        var diffExRank = Math.Min(isUp ? oldPlace - myInfoIndex + 1 : oldPlace + myInfoIndex + 1, MostSteps);
        var seconds = diffExRank * SecondsPerStep;
        if (isUp)
            myLeagueInfoForShow.ShowRankFX(oldPlace - 1, myInfoIndex, seconds + LiftSeconds);
        else
            myLeagueInfoForShow.ShowRankFXDown(oldPlace - 1, myInfoIndex, seconds + LiftSeconds);

        var scrolls = myInfoIndex >= RowsInView || oldPlace > RowsInView;
        if (scrolls)
            scrollView.View.ScrollTo(OffsetOfNewPlace(), seconds);
        yield return Wait.Seconds(scrolls ? seconds + SecondsPerStep : SecondsPerStep);

        MovePlayerTo(myInfoIndex);
        var settling = isUp && !scrolls ? 1 : 0.5f;
        mover.ScaleTo(1, settling).Eased(Ease.InBack);
        mover.AnchoredMoveTo(TakePlaceOf(myInfoIndex), settling);
        yield return Wait.Seconds(settling);

        (isShowFx, isNeedToGo, mover.IsActive) = (false, false, false);
        scrollView.RowAt(myInfoIndex)?.IsActive = true;
        scrollView.View.Interactable = true;
        league.myLank = myInfoIndex + 1;
    }

    /// <summary>Never so far that one of the first places would be scrolled out at the top.</summary>
    private float OffsetOfNewPlace() => Math.Min(
        (Math.Max(myInfoIndex + 1 - RowsInView, 0) * LeagueMemberRow.Height) + ScrollLead,
        myInfoIndex * LeagueMemberRow.Height);

    /// <summary>Hides the list's row of an index, if it has one in view, and gives the moving row's place there.</summary>
    private Vector2 TakePlaceOf(int index)
    {
        scrollView.RowAt(index)?.IsActive = false;
        var y = PinnedAtTop + scrollView.View.Offset - (index * LeagueMemberRow.Height);
        return new Vector2(0, Math.Clamp(y, PinnedAtBottom, PinnedAtTop));
    }
}

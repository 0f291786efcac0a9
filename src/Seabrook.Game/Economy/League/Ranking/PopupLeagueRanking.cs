/*
 * Shows the player's room as a scrolling ranking beside the ladder of tiers, and moves the
 * player's row if their place differs from the one last shown. Awake fills the view, finds the
 * player and compares places; a difference starts ShowUpFX. Meanwhile isShowFx refuses closing and
 * isNeedToGo keeps the pinned copy of the row hidden. LateUpdate decides in each frame whether
 * that copy is needed and at which edge. The buttons leave a flag and call Close, and
 * OnPopupClosed reads the flags to choose what follows.
 */
namespace Seabrook.Game.Economy;

/// <summary>The player's room in place order, beside the ladder of tiers. Their row stays at an edge while out of view.</summary>
public sealed partial class PopupLeagueRanking : DefaultPopup
{
    private const int Absent = -1;
    /// <summary>
    /// The y of the centre of a row at the top of the view; the view's height and the moving row's
    /// position are derived from it.
    /// </summary>
    private const float PinnedAtTop = 286;
    private const float PinnedAtBottom = -266;
    private const float ArrowX = -150;

    /// <summary>A row counts as gone once this much of it has scrolled past the top.</summary>
    private const float ScrolledPast = 107;

    /// <summary>
    /// One height per tier, lowest tier first, indexed by the tier counted from 0.
    /// </summary>
    private static readonly float[] arrowYPos = [-346, -223, -86, 61, 207, 354];

    private readonly LeagueLadder _ladder = new();
    private Label timeText = null!;
    private Label _tierName = null!;
    private RecyclingList scrollView = null!;
    private PopupLeagueHelp HelpObject = null!;
    private LeagueRankingItem myLeagueInfo = null!;
    private LeagueRankingItem myLeagueInfoForShow = null!;
    private Image tierImage1 = null!;
    private Node ArrowObjec = null!;
    /// <summary>
    /// Starts true so that the pinned row stays hidden until ShowOwnPlace has compared the places,
    /// and for good if the player is not in the room.
    /// </summary>
    private bool isNeedToGo = true;
    private int myInfoIndex = Absent;
    private bool isShowLevelStartPopup;

    private static LeagueInfo? League => DataManager.ContentsDataInfo.LeagueInfo;

    /// <summary>
    /// This is the league's own list, not a copy, so reordering it for the animation changes what
    /// the rows read. Without ranking data it is a new empty list.
    /// </summary>
    private static List<LeagueRankMemberData> Members => League?.leagueRankData?.rankInfo ?? [];

    /// <summary>
    /// Gives -1 if the player is not among the members, which is the value of Absent.
    /// </summary>
    public static int GetMyInfo(List<LeagueRankMemberData> members) => members.FindIndex(member => member.IsPlayer());

    public override void Close()
    {
        if (!isShowFx)
            base.Close();
    }

    // A refused press would use up the popup's claim on the key.
    public override bool IgnoreBackButton() => isShowFx;

    public void OnClickContinue()
    {
        // Close would refuse anyway, but the flag below would stay set and take effect at a later
        // close.
        if (isShowFx)
            return;

        isShowLevelStartPopup = true;
        Close();
    }

    public void ClickTierImage()
    {
        if (isShowFx)
            return;

        League?.isClickTierInfo = true;
        Close();
    }

    public void ClickLeagueInfoButton() => HelpObject.ShowHelp();

    public override void OnPopupClosed()
    {
        base.OnPopupClosed();
        // The way to the tiers wins over the next level, and returns before UnseenTierChange is
        // reset.
        if (League is { isClickTierInfo: true })
        {
            LeaguePopups.Queue(PopupLibrary.Instance.PopUpLeagueTier);
            return;
        }

        LeagueInfo.UnseenTierChange = 0;
        if (!isShowLevelStartPopup)
            return;

        PopupManager.Instance.ClearAll();
        if (DataManager.ContentsDataInfo.IsLeagueOnGoing())
            LeaguePopups.OfferNextLevel();
    }

    public void SetTierImage()
    {
        // The pattern also guards the array access below: a missing league or a tier outside the
        // ladder leaves the arrow hidden.
        if (League is not { myLeagueType: >= 0 and < LeagueLook.TierCount and var tier } league)
            return;

        ArrowObjec.At(ArrowX, arrowYPos[tier]).IsActive = true;
        _ladder.OpenTiers(league.GetLeagueMaxGrade());
        if (tier < league.GetLeagueMaxGrade())
            _ladder.ShowArrival(tier, LeagueInfo.UnseenTierChange);
    }

    /// <summary>Whether the player's own row is in view.</summary>
    public bool CheckMyList() =>
        scrollView.RowAt(myInfoIndex) is { IsActive: true }
        && scrollView.View.Offset - (myInfoIndex * LeagueMemberRow.Height) <= ScrolledPast;

    /// <summary>Whether the player's place is below the top of the view.</summary>
    public bool CheckMyListForUp() => scrollView.View.Offset < myInfoIndex * LeagueMemberRow.Height;

    protected override void Awake()
    {
        base.Awake();
        // Without a league or members the popup stays unfilled and the pinned row hidden.
        if (League is not { } league || Members is not [var leader, ..] members)
            return;

        // The first member's tier stands for the whole room. It has to be set before SetTierImage,
        // which reads it.
        league.myLeagueType = leader.league_type;
        tierImage1.SpriteName = LeagueLook.Emblem(leader.league_type);
        _tierName.SetTerm("League_Tier_Name", LocalizationText.GetText(LeagueLook.TierTerm(leader.league_type)));
        LeaguePopups.CountDown(timeText);
        SetTierImage();
        RefreshRows();

        myInfoIndex = GetMyInfo(members);
        if (myInfoIndex != Absent)
            ShowOwnPlace(league);
        ReportAttendance(members);
    }

    protected override void LateUpdate()
    {
        myLeagueInfo.Node.IsActive = !isNeedToGo && !CheckMyList();
        // With the list at its start, index 10 lies at 1085, below the offset of 0, so the row
        // waits at the bottom edge; once scrolled past, it waits at the top.
        myLeagueInfo.Node.At(0, CheckMyListForUp() ? PinnedAtBottom : PinnedAtTop);
    }

    private void RefreshRows() => scrollView.Show(Members.Count, (row, index) => row.Get<LeagueRankingItem>().onUpdateItem(index));

    private void ShowOwnPlace(LeagueInfo league)
    {
        myLeagueInfo.onUpdateItem(myInfoIndex);

        // The room may have shrunk since the old place was shown.
        var place = myInfoIndex + 1;
        // A stored place of 0 means none was shown yet, so the current one is taken and nothing
        // moves. An old place of 30 in a room of 25 becomes 25.
        league.myLank = league.myLank == 0 ? place : Math.Min(league.myLank, Members.Count);
        isNeedToGo = league.myLank != place;
        // Going from place 12 to 5 is a move up. The routine it starts stores the new place and
        // clears isNeedToGo when it ends.
        if (isNeedToGo)
            ShowUpFX(isUp: place < league.myLank);
    }

    private void ReportAttendance(List<LeagueRankMemberData> members)
    {
        // A reference to the stored flag, so the assignment at the end clears the flag itself and
        // not a local copy.
        ref var isDue = ref DataManager.ContentsDataInfo.LeagueAppevenData.isJoinAppevent;
        // An index of Absent finds no element, so nothing is sent then, though the flag is still
        // cleared.
        if (isDue && members.ElementAtOrDefault(myInfoIndex) is { } me)
            AppEventManager.AppEvent_League_Attend(me.league_type, members.Count, me.league_point, myInfoIndex + 1);
        isDue = false;
    }
}

/*
 * Checks the ranking, tier, result and profile popups against league data built in memory. Room
 * creates a league whose member list has the player at a chosen place, and the tests then show a
 * popup, run the session's clock and read the rows and images below its node. The player is
 * recognised by one id, which the constructor gives to the device and Room gives to a single
 * member, so the constructor has to run first, as xUnit ensures.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>The ranking and the profile, over a room that the test makes up.</summary>
public sealed class LeagueRankingTests : IDisposable
{
    private const int PlayerId = 77;

    private readonly GameSession _session = new();

    public LeagueRankingTests()
    {
        DataManager.MyInfo.tb_uid = Labels.Digits(PlayerId);
        BackButtonHandler.Instance.StartBackButtonEvent();
    }

    /// <summary>
    /// The cases climb (12 to 4), fall (3 to 5), and start from a place the list no longer has (28
    /// in a room of 4).
    /// </summary>
    [Theory]
    [InlineData(12, 4, 30)]
    [InlineData(3, 5, 30)]
    [InlineData(25, 1, 30)] // the usual scroll would leave the first place above the view
    [InlineData(2, 30, 30)]
    [InlineData(28, 2, 4)] // the room has shrunk
    public void The_player_travels_to_their_new_place_and_only_then_can_leave(int oldPlace, int place, int members)
    {
        var league = Room(members, place);
        // The member data already has the player at the new place; setting the old one on the
        // league gives the popup a distance to travel.
        league.myLank = oldPlace;
        _session.SetUpPopups();
        var popup = PopupManager.Instance.ShowPopup<PopupLeagueRanking>(
            PopupLibrary.Instance.PopUpLeagueRank, showAfterActiveIsClosed: true);

        // After 0.7 seconds the travel is still under way, so neither the back key nor the tier
        // image may replace the popup.
        _session.Run(0.7f);
        _session.Press(Key.Back);
        popup.ClickTierImage();
        Assert.Same(popup, _session.Popup);

        _session.RunUntil(() => !popup.isShowFx, limitSeconds: 4);
        _session.Run(0.1f);
        // Row indexes start at zero, so place 4 is index 3. Assert.Single also fails if a second
        // active row with the player's id is left behind by the travel.
        Assert.Equal((place, place - 1), (league.myLank, Assert.Single(OwnRows(popup))._index));
        Assert.True(popup.CheckMyList());

        _session.Press(Key.Back);
        _session.Run(1);
        Assert.Null(_session.Popup);
        Assert.Empty(_session.Faults);
    }

    /// <summary>
    /// Offset 0 is the top of the list and 1 the bottom. Place 15 of 30 lies below the view at 0,
    /// so the row is pinned low at -266; at 1 it lies above and is pinned high at 286; halfway it
    /// is in view and nothing is pinned.
    /// </summary>
    [Theory]
    [InlineData(15, 0, -266f)]
    [InlineData(15, 0.5f, null)]
    [InlineData(15, 1, 286f)]
    [InlineData(0, 0, null)] // not in the room
    public void The_player_is_pinned_to_the_edge_that_their_row_is_beyond(int place, float scrolled, float? pinnedY)
    {
        Room(members: 30, place);
        var popup = ShowRanking();

        _session.Find<ScrollView>().NormalizedOffset = scrolled;
        _session.Run(0.1f);

        // A row inside the list has a ScrollView above it and the pinned one has none.
        // SingleOrDefault gives null when nothing is pinned and throws if two rows are.
        var pinned = OwnRows(popup).SingleOrDefault(row => row.Node.FindAbove<ScrollView>() is null);
        Assert.Equal(pinnedY, pinned?.Node.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_photo_lands_only_on_a_row_that_still_shows_its_owner(float scrolledMeanwhile, int photos)
    {
        var png = Sprites.Get("profile_pic1")!.ToPng();
        _session.World.Web.Transport = new ScriptedTransport(_ => WebResponse.Answer(png));
        Room(members: 30, place: 30).leagueRankData!.rankInfo[0].fb_uid = "friend";
        _session.SetUpPopups();
        var popup = PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpLeagueRank, showAfterActiveIsClosed: true);

        // The list is moved before the session runs on. At 0 the friend in first place stays in
        // view; at 1 that row has left it, and the photo must not appear on whichever member is
        // shown instead.
        _session.Find<ScrollView>().NormalizedOffset = scrolledMeanwhile;
        _session.Run(1);

        Assert.Equal(photos, popup.AllBelow<Image>(includeInactive: false).Count(image => image.Sprite?.Name == "friend"));
    }

    [Fact]
    public void The_tiers_lead_back_to_the_ranking_and_the_last_promotion_shows_until_that_is_left()
    {
        Room(members: 5, place: 2);
        // A change of 1 stands for a promotion: the members are in league_type 1, and the emblem
        // at index 1 plays the clip for being reached from below.
        LeagueInfo.UnseenTierChange = 1;

        ShowRanking().ClickTierImage();
        var emblems = _session.WaitForPopup<PopupLeagueTierInfo>().Node.AllBelow<LeagueTierEmblem>().ToArray();
        Assert.Equal(LeagueTierEmblem.ReachedFromBelow, emblems[1].Playing);
        Assert.Equal([false, false, false, false, true, true], emblems.Select(emblem => emblem.IsLocked));

        Assert.Equal([nameof(PopupLeagueTierInfo), nameof(PopupLeagueRanking)], _session.DismissPopups());
        Assert.Equal(0, LeagueInfo.UnseenTierChange);
    }

    [Fact]
    public void The_result_puts_the_prize_in_words_and_shows_only_the_members_there_are()
    {
        // The life prize is held in seconds and worded in minutes, so 1800 becomes
        // "UnlimitLife+30". The entry with id 1000 does not appear in the text.
        Room(members: 2, place: 1).SetLeagueRewardInfo(new()
        {
            myRewardInfo = new()
            {
                reward_1 = 2,
                reward_1_num = 2,
                reward_2 = 1000,
                reward_2_num = 500,
                reward_4 = 19,
                reward_4_num = 1800,
            },
            rankInfo = [new() { tb_uid = 5 }, new() { tb_uid = PlayerId, league_type = 5, league_result = 1 }],
        });

        var popup = _session.ShowPopup<PopupLeagueReward>(library => library.PopUpLeagueReward);

        Assert.Equal("Hammer+2,UnlimitLife+30,", popup.rewardStr);
        Assert.Equal(3, popup.Node.AllBelow<LeagueRewardRank>(includeInactive: false).Count());
        Assert.Empty(_session.Faults);
    }

    [Fact]
    public void The_profile_opens_without_a_league_and_says_when_it_could_not_be_saved()
    {
        _session.LogIn(level: 3);
        _session.ShowPopup<PopupLeagueProfile>(library => library.PopUpProfile);
        _session.Tap(_session.Find<TextInput>());
        _session.Type("Mina");

        // The connection is cut only after the login and the typing, so the save is the step that
        // fails.
        _session.World.Web.IsOffline = true;
        _session.TapButton("Common_Button_Continue");

        _session.WaitForPopup<PopUpConnectionLost>();
        Assert.Equal(("", false), (DataManager.MyInfo.user_name, UILoadingBlocker.Instance.IsShown));
        Assert.Empty(_session.Faults);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Members are numbered from 1 and get the id 1000 plus their number, except the one at the
    /// player's place: Room(5, 2) gives 1001, 77, 1003, 1004, 1005. A place of 0 matches nobody,
    /// which leaves the player out.
    /// </summary>
    private static LeagueInfo Room(int members, int place)
    {
        var league = DataManager.ContentsDataInfo.InitLeagueInfo(new LeagueInfoData { remain_time = 3600 });
        league.leagueRankData = new() { rankInfo = [.. Enumerable.Range(1, members).Select(Member)] };
        return league;

        LeagueRankMemberData Member(int at) => new() { tb_uid = at == place ? PlayerId : 1000 + at, league_type = 1 };
    }

    private static IEnumerable<LeagueRankingItem> OwnRows(PopupLeagueRanking popup) =>
        popup.Node.AllBelow<LeagueRankingItem>(includeInactive: false).Where(row => row._tbuid == PlayerId);

    private PopupLeagueRanking ShowRanking() => _session.ShowPopup<PopupLeagueRanking>(library => library.PopUpLeagueRank);
}

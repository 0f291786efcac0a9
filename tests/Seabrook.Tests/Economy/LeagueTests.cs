/*
 * Drives the league through the lobby's own buttons and popups while a local server keeps the
 * account. A typical test opens the league lobby, changes points on the account, ends the week and
 * follows the result from the prize box to the tiers. The server credits the prize before the box
 * is opened, so tests record the belongings right after the week ends and expect them unchanged by
 * claims, closed popups and restarts. A restart drops the device's league, which is null until a
 * lobby fetches it again.
 */
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>A week in the league, played in the real lobby against the local server.</summary>
public sealed class LeagueTests : IDisposable
{
    /// <summary>
    /// Enough points for the ending week to bring both a prize and a promotion.
    /// </summary>
    private const int WinningPoints = 999;

    private readonly GameSession _session = new();

    /// <summary>
    /// Throws when there is no league, so a test that reads it too early after a restart stops with
    /// a clear message.
    /// </summary>
    private static LeagueInfo League => LeagueSystem.LeagueInfo ?? throw new InvalidOperationException("There is no league.");


    [Fact]
    public void A_player_joins_climbs_wins_the_week_and_keeps_the_prize_once()
    {
        _session.OpenLeagueLobby();
        _session.Tap(_session.Find<UILeagueButton>());
        _session.WaitForPopup<PopupLeagueInfo>();
        _session.TapButton("Common_Button_Continue");
        ChooseProfile("<b>Mina</b>", picture: 6);

        WinLevel();
        Assert.True(_session.Find<UILeagueButton>().IsTutorialShown);
        _session.OpenRanking();
        // Kept from the first ranking, because the second win has to be compared with it.
        var firstPlace = League.myLank;
        Assert.False(_session.Find<UILeagueButton>().IsTutorialShown);
        _session.DismissPopups();

        WinLevel();
        Assert.Equal(20, League.myLeaguePoint);
        var ranking = _session.OpenRanking();
        // The league takes over the new place during the travel, so the place is read after the
        // effect has ended.
        _session.RunUntil(() => !ranking.isShowFx);
        // The upper bound demands a real climb: from place 8 the player must now be at 7 or
        // better.
        Assert.InRange(League.myLank, 1, firstPlace - 1);
        var myRow = ranking.Node.AllBelow<LeagueRankingItem>(includeInactive: false).Single(row => row._index == League.myLank - 1);
        // The name has to reach the row exactly as typed, with its tags as plain characters.
        Assert.Contains(myRow.Node.AllBelow<Label>(), label => label.Text == "<b>Mina</b>");
        // Pictures are counted from 0 and their sprites from 1, so picture 6 is drawn as
        // profile_pic7.
        Assert.Contains(myRow.Node.AllBelow<Image>(), image => image.SpriteName == "profile_pic7");
        _session.DismissPopups();

        // The points change on the server's account only; the device learns the outcome when the
        // week ends.
        _session.EditAccount(account => account.League?.Points = WinningPoints);
        var before = Belongings.Now;
        _session.EndLeagueWeek();
        // Taken before the box is opened. The prize is already in these figures, and the same
        // value is expected after the claim, so a claim that added it again would fail.
        var expected = Belongings.Now;
        Assert.NotEqual(before, expected);
        AssertDeviceHoldsWhatTheServerHolds();
        _session.GoToPrizeBox();
        _session.TapButton("League_Reward_Open");
        _session.Run(3);
        _session.TapButton("Common_Claim");
        _session.WaitForPopup<PopupLeagueTierInfo>();
        // The player rose from the first tier to the second, so the emblem at index 1 plays and
        // the others give an empty string.
        Assert.Equal(["", LeagueTierEmblem.ReachedFromBelow, "", "", "", ""], EmblemClips());
        Assert.Equal(expected, Belongings.Now);
        AssertDeviceHoldsWhatTheServerHolds();

        // A new run must neither show the result again nor change what is owned, and it must keep
        // the name and picture chosen in the old one.
        SceneController.ResetAndRestartGame();
        _session.OpenLobby();
        Assert.DoesNotContain(nameof(PopupLeagueReward), _session.DismissPopups());
        Assert.Equal(expected, Belongings.Now);
        Assert.Equal(("<b>Mina</b>", 6), (DataManager.MyInfo.user_name, DataManager.MyInfo.user_pic));

        Assert.Contains(nameof(PopupLeagueRanking), WinLevel());
        Assert.Equal(1, League.myLeagueType);
        Assert.Empty(_session.Faults);
    }

    [Theory]
    [InlineData(false)] // the level does not open after all
    [InlineData(true)] // the level is played and lost
    public void A_player_who_joins_and_heads_straight_into_a_level_meets_the_first_ranking_in_the_next_free_lobby(bool isEntered)
    {
        _session.OpenLeagueLobby();
        _session.Tap(_session.Find<UILeagueButton>());
        _session.WaitForPopup<PopupLeagueInfo>();
        _session.TapButton("Common_Button_Continue");
        ChooseProfile("Mina", picture: 1);

        // The popups are left alone here, because dismissing them would give the lobby the free
        // moment that this test withholds.
        WinLevel(dismissing: false);
        UILoadingBlocker.Instance.ShowGameEnterEffect();
        // The entering effect covers the lobby for these four seconds, and the tutorial must not
        // start underneath it.
        _session.Run(4);
        Assert.False(_session.Find<UILeagueButton>().IsTutorialShown);

        if (isEntered)
            _session.VisitTheBoard();
        else
            UILoadingBlocker.Instance.CancelGameEnterEffect();

        // Both branches end in a lobby that is no longer on its way into a level, and there the
        // postponed tutorial has to appear.
        _session.RunUntil(() => _session.Find<UILeagueButton>().IsTutorialShown, limitSeconds: 10);
        Assert.Empty(_session.Faults);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_on_the_box_still_grants_the_prize_once(bool isOpened)
    {
        _session.OpenLeagueLobby(WinningPoints);
        _session.EndLeagueWeek();
        var expected = Belongings.Now;
        var box = _session.GoToPrizeBox();
        if (isOpened)
            _session.TapButton("League_Reward_Open");

        // The back key and a direct Close both end the same box, and the start button is tapped
        // straight after. The prize must still be granted once, and the tiers must be the one
        // popup that follows, with no level start among them.
        _session.Press(Key.Back);
        box.Close();
        _session.Tap(_session.Find<UILobbyStartButton>());
        _session.WaitForPopup<PopupLeagueTierInfo>();
        _session.Run(3);

        Assert.Equal(expected, Belongings.Now);
        // The closed box's idle sound would otherwise go on playing in the lobby.
        Assert.False(Sounds.IsPlaying(DefineValues.SFX_REWARD_BOX_IDLE));
        Assert.Equal([nameof(PopupLeagueTierInfo)], _session.DismissPopups());
        Assert.Empty(_session.Faults);
    }

    [Theory]
    [InlineData(false)] // the box is still closed
    [InlineData(true)] // the prize is flying
    public void A_prize_the_server_has_credited_is_in_the_save_however_its_popups_end(bool isClaimed)
    {
        _session.OpenLeagueLobby(WinningPoints);
        _session.EndLeagueWeek();
        _session.GoToPrizeBox();
        // Half a second after the claim the prize is still in flight, so this branch interrupts
        // the animation and the other one the unopened box.
        if (isClaimed)
        {
            _session.TapButton("League_Reward_Open");
            _session.Run(3);
            _session.TapButton("Common_Claim");
            _session.Run(0.5f);
        }

        // A restart, a fatal error or a closed popup may end the flight here; the save must not wait for it.
        AssertDeviceHoldsWhatTheServerHolds();
        var held = Belongings.Now;
        SceneController.ResetAndRestartGame();
        _session.OpenLobby();
        _session.DismissPopups();
        Assert.Equal(held, Belongings.Now);
        // The new run has no box left to wait for, so the bar shows the unlimited life at once.
        Assert.True(GameSession.TopBar().IsUnlimited);
        Assert.Empty(_session.Faults);
    }

    [Theory]
    [InlineData(false)] // the box is opened and its prize claimed
    [InlineData(true)] // the result is swept away before the box
    public void The_top_bar_counts_the_prize_in_only_once_the_box_is_opened(bool isSwept)
    {
        _session.OpenLeagueLobby(WinningPoints);
        _session.EndLeagueWeek();
        // The device already holds the unlimited life, while the top bar leaves it out so as not
        // to give away what is in the box.
        Assert.True(LifeSystem.Instance.UnlimitedLifeTimeLeft > 0);
        Assert.False(GameSession.TopBar().IsUnlimited);

        if (isSwept)
        {
            // Clearing the popups removes the result without a claim; the bar must then catch up
            // by itself.
            PopupManager.Instance.ClearAll();
            _session.Run(0.5f);
        }
        else
        {
            _session.GoToPrizeBox();
            _session.TapButton("League_Reward_Open");
            _session.Run(3);
            // Opening the box is not enough for the bar: it still holds the prize back until the
            // claim has been made.
            Assert.False(GameSession.TopBar().IsUnlimited);
            _session.TapButton("Common_Claim");
            _session.WaitForPopup<PopupLeagueTierInfo>();
        }

        Assert.True(GameSession.TopBar().IsUnlimited);
        Assert.Empty(_session.Faults);
    }

    [Fact]
    public void A_result_found_at_login_leads_past_the_tiers_into_the_new_week()
    {
        // One point in tier 2 is too few to stay there, so this week ends in a demotion without a
        // prize.
        _session.OpenLeagueLobby(points: 1, tier: 2);
        SceneController.ResetAndRestartGame();
        _session.JumpTo(LiveEvent.League);
        _session.OpenLobby();
        // Closes whatever greets the player before the result. The limit on the clock ends the
        // loop if the result never comes, and the wait below then fails the test.
        while (_session.Popup is not PopupLeagueReward && _session.World.Clock.RealTime < 120)
        {
            _session.Popup?.Close();
            _session.Run(1.5f);
        }

        Assert.Equal("N/A", _session.WaitForPopup<PopupLeagueReward>().rewardStr);
        _session.TapButton("Ingame_finale_OK");
        _session.WaitForPopup<PopupLeagueTierInfo>();
        // Moving down from index 2 to index 1 plays two clips: the old tier is left and the new
        // one is reached from above.
        Assert.Equal(["", LeagueTierEmblem.ReachedFromAbove, LeagueTierEmblem.Left, "", "", ""], EmblemClips());
        Assert.Equal([nameof(PopupLeagueTierInfo), nameof(PopupLeagueInfo)], _session.DismissPopups());
        // The change of -1 is still unseen, because the ranking, where it is cleared, has not been
        // opened.
        Assert.Equal((-1, 1), (LeagueInfo.UnseenTierChange, League.GetLeagueDownCount()));
    }

    [Fact]
    public void The_result_waits_for_the_lobby_and_a_failed_request_leaves_it_usable()
    {
        _session.OpenLeagueLobby(WinningPoints);
        var isReady = false;
        // The league asks this function whether the lobby is free. It reads the local variable, so
        // changing the variable later opens the way without another call.
        LeagueSystem.Instance.EnterLobby(() => isReady);
        var button = _session.Find<UILeagueButton>();

        _session.JumpTo(LiveEvent.League);
        _session.Run(5);
        // The week is over, but the lobby is not ready: the button says so and no popup comes.
        Assert.Null(_session.Popup);
        Assert.Contains(button.Node.AllBelow<Label>(), label => label.Text == LocalizationText.GetText("League_Icon_Timeover"));

        (isReady, _session.World.Web.IsOffline) = (true, true);
        // The lobby becomes free just as the connection goes, so the request for the result fails.
        // The button must hide and the loading blocker must not stay up.
        _session.Run(3);
        Assert.Equal((null, false, false), (_session.Popup, button.Node.IsActive, UILoadingBlocker.Instance.IsShown));
    }

    [Fact]
    public void The_invitation_comes_unasked_only_once_a_run()
    {
        _session.OpenLeagueLobby();

        LeagueSystem.Instance.CheckLeague();
        Assert.Equal([nameof(PopupLeagueInfo)], _session.DismissPopups());
        // The second check in the same run stays silent; tapping the button, as below, still opens
        // the invitation.
        LeagueSystem.Instance.CheckLeague();
        Assert.Empty(_session.DismissPopups());

        // With a name already set, Continue skips the profile and leads straight to the level
        // start.
        DataManager.MyInfo.user_name = "Mina";
        _session.Tap(_session.Find<UILeagueButton>());
        _session.WaitForPopup<PopupLeagueInfo>();
        _session.TapButton("Common_Button_Continue");
        _session.WaitForPopup<LevelStartPopup>();
    }

    [Fact]
    public void A_restart_fetches_the_league_afresh()
    {
        _session.OpenLeagueLobby(points: 10);
        // Changed on the server alone, so 25 points can reach the device only through a new fetch;
        // a kept league would still say 10.
        _session.EditAccount(account => account.League?.Points = 25);

        SceneController.ResetAndRestartGame();
        Assert.Null(LeagueSystem.LeagueInfo);
        _session.OpenLobby();
        _session.DismissPopups();

        Assert.Equal(25, League.myLeaguePoint);
        _session.OpenRanking();
    }

    [Theory]
    [InlineData(Net_League_Info.Path)]
    [InlineData(Net_League_Reward.Path)]
    public void An_answer_that_comes_after_a_restart_is_ignored(string path)
    {
        _session.OpenLeagueLobby(WinningPoints);
        // Passes requests on to the server but holds back the one with this path until Release is
        // called, which lets its answer cross a restart.
        var line = new GatedTransport(_session.Server) { Held = path };
        _session.World.Web.Transport = line;
        // Each branch sets off the request that is being held: a new start of the league system
        // asks for the info, and the end of the week asks for the reward.
        if (path == Net_League_Info.Path)
            LeagueSystem.Instance.ReinitLeagueSystem();
        else
            _session.JumpTo(LiveEvent.League);
        _session.Run(3);

        // With the week over, either answer tells of a prize.
        SceneController.ResetAndRestartGame();
        _session.JumpTo(LiveEvent.League);
        _session.Run(3);
        line.Release();
        _session.Run(1);

        // An answer meant for the earlier run must neither bring back its league nor open its
        // result popup.
        Assert.Equal((null, null), (LeagueSystem.LeagueInfo, _session.Popup));
        Assert.Empty(_session.Faults);
    }

    [Fact]
    public void The_invitation_offers_no_level_to_a_player_past_the_last()
    {
        _session.OpenLeagueLobby();
        // The name is set so that Continue would go on to a level rather than to the profile; past
        // the last level it must open nothing.
        DataManager.MyInfo.user_name = "Mina";
        DataManager.MyInfo.current_game_level = GameOptionInfo.MaxLevel + 1;

        _session.Tap(_session.Find<UILeagueButton>());
        _session.WaitForPopup<PopupLeagueInfo>();
        _session.TapButton("Common_Button_Continue");
        _session.Run(2);

        Assert.Null(_session.Popup);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(6, false)]
    public void The_level_slide_tells_the_stake_for_five_tries(int tryCount, bool isShown)
    {
        _session.OpenLeagueLobby(points: 10);
        var slide = UIIngameLeagueSlide.Template.Instantiate();

        slide.Get<UIIngameLeagueSlide>().ShowLeagueSlide(tryCount, leaguePoint: 3);
        // A slide without an active label gives null here, which counts as not shown.
        Assert.Equal(isShown, slide.FindBelow<Label>(includeInactive: false)?.Text.Contains("+3") == true);
        _session.Run(4);
        // Four seconds later the label is gone, whether or not it was shown.
        Assert.Null(slide.FindBelow<Label>(includeInactive: false));
        Assert.Empty(_session.Faults);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Runs the audit on the server's account. The count of checked logins matters, because an
    /// audit that compared nothing would have no mismatches either.
    /// </summary>
    private void AssertDeviceHoldsWhatTheServerHolds()
    {
        var audit = new LedgerAudit();
        _session.EditAccount(audit.Check);
        Assert.Equal(1, audit.LoginsChecked);
        Assert.Empty(audit.Mismatches);
    }

    /// <summary>
    /// An emblem that plays no clip gives an empty string, so a whole row of emblems can be
    /// compared at once.
    /// </summary>
    private string[] EmblemClips() => [.. _session.World.Objects.All<LeagueTierEmblem>().Select(emblem => emblem.Playing ?? "")];

    /// <summary>
    /// Types one letter too many and deletes it, so "Minax" becomes "Mina" and the backspace is
    /// tested along the way. It needs the profile popup to be open or on its way.
    /// </summary>
    private void ChooseProfile(string name, int picture)
    {
        var profile = _session.WaitForPopup<PopupLeagueProfile>();
        _session.Tap(_session.Find<TextInput>());
        _session.Type(name + "x");
        _session.Press(Key.Backspace);
        _session.Tap(profile.Node.FindChild($"Picture{picture}")!);
        _session.TapButton("Common_Button_Continue");
        _session.Run(1.5f);
    }

    /// <summary>Wins the next level, and gives the names of the popups that then greet the player in the lobby.</summary>
    private List<string> WinLevel(bool dismissing = true)
    {
        var level = DataManager.MyInfo.current_game_level;
        _session.Tap(_session.Find<UILobbyStartButton>());
        _session.WaitForPopup<LevelStartPopup>();
        _session.TapButton("Common_Play");
        _session.WaitForPopup<PopUpLevelStartSlidePopUp>();
        Assert.Equal(RunResult.Won, new LevelPlayer(_session).PlayToEnd());
        // The win counts once the level number has risen. Leaving the board earlier could reach
        // the lobby before the result is recorded.
        _session.RunUntil(() => DataManager.MyInfo.current_game_level > level);

        // Keeps an advertisement from coming between the board and the lobby.
        HearthtaleGlobalDataStorage.Instance.canShowInterstitialAD = false;
        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        _session.WaitForLobby();
        if (!dismissing)
            return [];

        // Some popups come only after the first ones have gone, so a second sweep follows two
        // seconds later and both lists are joined.
        var met = _session.DismissPopups();
        _session.Run(2);
        return [.. met, .. _session.DismissPopups()];
    }
}

/*
 * Opens the popups that appear over a running board and checks what they do to jewels, coins,
 * lives, boosters and the way to the lobby. xUnit creates the class anew for each test, so the
 * field opens a fresh level, the constructor sets known holdings and takes the line down, and
 * Dispose closes the level. Tests about what the server stores bring the line back themselves. A
 * popup is either shown directly from the library or reached by winning, for which a test sets the
 * remaining b7 goal to zero and calls WinLevel. WinAndLeaveForTheLobby and WinWithPig hold the
 * longer paths.
 */
using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The popups over the board, played offline: every purchase and report must work out on the device.</summary>
public sealed class LevelPopupTests : IDisposable
{
    private const int Jewels = 500;

    /// <summary>
    /// With 999 b7 to collect the level cannot end by itself while a popup is being tested.
    /// </summary>
    private readonly TestLevel _level = TestLevel.Parse("""
        moves: 20
        goals: b7 999
        drops: b4 b5 b6 b7
        board:
          b1 b1 b2 b3
          b3 b2 b1 b2
          b2 b3 b3 b1
        """);

    /// <summary>
    /// Runs after the level has been opened by the field above. The empty lobby scene lets tests
    /// leave the level without building the real lobby.
    /// </summary>
    public LevelPopupTests()
    {
        Session.World.Web.IsOffline = true;
        Session.World.Scenes.Register(nameof(EnumSceneNames._2_Lobby), () => []);
        BackButtonHandler.Instance.StartBackButtonEvent();
        // Prices of 50, 100, 150 and 200 jewels for the first to the fourth purchase, which the
        // expected sums of the bundle test rest on.
        DataManager.GameInfo.useCashMoveInfo = [.. Enumerable.Range(1, 4).Select(phase => new MovePriceInfo { price = 50 * phase })];
        DataManager.MyInfo.SetCash(Jewels);
        DataManager.MyInfo.SetCoin(0);
        Session.SetLives(3);
    }

    private GameSession Session => _level.Session;

    private bool IsInLobby => Session.World.Scenes.ActiveScene == nameof(EnumSceneNames._2_Lobby);

    [Fact]
    public void The_start_slide_leaves_by_itself_or_at_a_tap_and_only_once()
    {
        Session.ShowPopup<PopUpLevelStartSlidePopUp>(library => library.LevelStartSlidePopUp);
        Session.Run(1);
        Assert.NotNull(Session.Popup);
        // Together with the second before, this puts the slide's own closing between 1 and 1.3
        // seconds.
        Session.Run(0.3f);
        Assert.Null(Session.Popup);

        Session.ShowPopup<PopUpLevelStartSlidePopUp>(library => library.LevelStartSlidePopUpHard);
        Session.Tap(Screen.Center);
        Assert.Null(Session.Popup);
        // Runs past the time at which the slide would have closed itself. A timer that outlived
        // the tap would try to close a popup that is gone and leave the message in the log.
        Session.Run(3);
        Assert.DoesNotContain(Session.World.Log.Problems, line => line.Message.Contains("Can't close popup"));
    }

    [Fact]
    public void Both_offers_of_more_moves_tick_a_finished_goal_as_the_goals_panel_does()
    {
        IngameDataStorage.Instance.collectGoals["b7"] = 0;
        // The two offers are shown one after the other while the array is being filled: each is
        // read and cleared away before the next one opens.
        string[] shown =
        [
            .. new Func<PopupLibrary, Template>[] { library => library.LevelFailSlidePopup, library => library.PopUpIngameMoveRewardAD }
                .Select(template =>
                {
                    var offer = Session.ShowPopup<PopUpForIngame>(template);
                    Session.Run(1);
                    var goals = string.Join(", ", offer.Node.AllBelow<GoalStrip>().Single().Shown);
                    PopupManager.Instance.ClearAll();
                    return goals;
                }),
        ];

        Assert.Equal(["(b7, tick)", "(b7, tick)"], shown);
    }

    [Fact]
    public void Both_offers_of_more_moves_are_titled_by_what_has_happened_however_much_is_left()
    {
        IEnumerable<string> Words(Func<PopupLibrary, Template> template)
        {
            var offer = Session.ShowPopup<PopUpForIngame>(template);
            Session.Run(1);
            // The texts are copied into a list before ClearAll, since a lazy query would read the
            // popup after it is gone.
            var words = offer.Node.AllBelow<Label>().Select(label => label.Text).ToList();
            PopupManager.Instance.ClearAll();
            return words;
        }

        Assert.Contains("Out of moves!", Words(library => library.LevelFailSlidePopup));
        Assert.Contains("Out of moves!", Words(library => library.PopUpIngameMoveRewardAD));
    }

    [Fact]
    public void The_out_of_moves_offer_says_how_many_moves_its_bundle_adds()
    {
        var offer = Session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopup);
        Session.Run(1);

        var text = string.Join(' ', offer.Node.AllBelow<Label>().Select(label => label.Text));
        Assert.Contains($"Buy {offer.RewardData.moveAmount} more moves", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// With prices of 50 per phase, phase 1 leaves 500 - 50 = 450 and phase 3 leaves 500 - 150 =
    /// 350. With 149 jewels the third phase is one short and nothing is bought. An empty booster
    /// text means a purchase without boosters, while null means no purchase.
    /// </summary>
    [Theory]
    [InlineData(1, Jewels, 450, "")]
    [InlineData(3, Jewels, 350, "ROCKET TNT")]
    [InlineData(3, 149, 149, null)]
    public void A_bundle_costs_its_phase_s_price_once_and_arms_its_boosters(int phase, int jewels, int jewelsLeft, string? boosters)
    {
        DataManager.MyInfo.SetCash(jewels);
        _level.State.currentBuyMovePhase = phase;
        var offer = Session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopup);
        var buy = offer.Node.AllBelow<Button>().First();

        buy.Click();
        // The second click must not be charged, although the popup may still be on its way out.
        buy.Click();
        Session.Run(2);

        Assert.Equal((jewelsLeft, boosters is not null), (DataManager.MyInfo.cash, offer.IsBuy));
        Assert.Equal(boosters ?? "", string.Join(' ', HearthtaleGlobalDataStorage.Instance.NormalBoosters.Keys));
        Assert.Equal(boosters is not null, offer.IsDestroyed);
    }

    /// <summary>
    /// Equal stocks go to the later booster: TNT wins 2 to 2 over ROCKET, and WILD wins when all
    /// three have 3. In the last row WILD has the most with 9 but is locked until level 99, so
    /// ROCKET is taken with 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 0, BOOSTER_IID.TNT)]
    [InlineData(3, 3, 3, 0, BOOSTER_IID.WILD)]
    [InlineData(1, 0, 9, 99, BOOSTER_IID.ROCKET)]
    public void The_fullest_unlocked_booster_is_recommended(int rockets, int tnts, int wilds, int wildUnlockLevel, BOOSTER_IID expected)
    {
        DataManager.MyInfo.SetStartItemCount([rockets, tnts, wilds]);
        // Put in front of whatever the table already holds for WILD, so that a search from the
        // start meets this unlock level first.
        DataManager.GameInfo.itemInfoDesc.Insert(0, new ItemInfoDesc { iid = (int)BOOSTER_IID.WILD, unlock_level = wildUnlockLevel });
        Session.ShowPopup<PopUpBoosterRecommend>(library => library.PopUpBoosterRecommend);

        Session.TapButton("Booster_Use");

        Assert.Equal((int)expected, HearthtaleGlobalDataStorage.Instance.recommendBoosetIID);
    }

    [Fact]
    public void A_player_without_boosters_is_sold_the_recommended_one()
    {
        DataManager.MyInfo.SetStartItemCount([0, 0, 0]);
        Session.ShowPopup<PopUpBoosterRecommend>(library => library.PopUpBoosterRecommend);

        Session.TapButton("Common_Buy");
        Session.Run(1);

        var bought = (BOOSTER_IID)HearthtaleGlobalDataStorage.Instance.recommendBoosetIID;
        // Count and price are read from the shop table, because the test does not fix which
        // booster is recommended to a player who has none.
        var (count, price) = DataManager.GameInfo.shopInfo.GetShopItemInfo((int)bought)?.GetBundle(1) ?? default;
        Assert.Equal((count, Jewels - price), (BoosterStock.Count(bought), DataManager.MyInfo.cash));
    }

    [Fact]
    public void Trying_again_reloads_the_board_for_a_life_and_drops_the_way_to_the_lobby()
    {
        var (driver, leftForLobby) = (GameManager.Instance, false);
        // The action on closing stands for the way to the lobby. Trying again closes the popup
        // too, so the action has to be dropped or the player would be sent away from the new
        // board.
        Session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart).SetPopupClosedAction(() => leftForLobby = true);

        Session.TapButton("Level_Try_Again");
        Session.RunUntil(() => Session.Popup is PopUpLevelStartSlidePopUp);

        // Another GameManager means that the level was really loaded anew and not merely reset.
        Assert.NotSame(driver, GameManager.Instance);
        Assert.Equal((2, false), (LifeSystem.Instance.CurrentLifeCount, leftForLobby));
    }

    [Fact]
    public void A_record_that_cannot_be_played_again_costs_no_life_on_the_restart_popup_and_leads_to_the_lobby_after_the_notice()
    {
        var leftForLobby = false;
        Session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart).SetPopupClosedAction(() => leftForLobby = true);
        // A level without moves cannot be played, so the retry is refused before a life is taken.
        // The closing action is kept in this case and runs once the notice has been answered.
        HearthtaleGlobalDataStorage.Instance.loadLevelData!.move = 0;

        Session.TapButton("Level_Try_Again");
        Session.WaitForPopup<ErrorPopup>();
        Assert.False(leftForLobby);
        Session.TapButton("Common_OK");
        Session.Run(1);

        Assert.Equal((3, true), (LifeSystem.Instance.CurrentLifeCount, leftForLobby));
    }

    [Fact]
    public void After_the_life_popup_the_restart_popup_still_closes_only_by_its_button()
    {
        var leftForLobby = false;
        // Without a life the retry cannot start, and another popup opens over the restart popup
        // instead.
        Session.SetLives(0);
        var restart = Session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestartHard);
        restart.SetPopupClosedAction(() => leftForLobby = true);
        Session.TapButton("Level_Try_Again");
        Session.Run(2);
        Assert.NotSame(restart, Session.Popup);

        // The first press of the back key closes the upper popup. The second meets the restart
        // popup, which must ignore it.
        Session.Press(Key.Back);
        Session.Run(2);
        Session.Press(Key.Back);
        Session.Run(1);
        Assert.Same(restart, Session.Popup);

        Session.TapClose();
        Session.Run(1);
        Assert.True(leftForLobby);
    }

    [Fact]
    public void The_back_key_pauses_and_the_switches_change_the_stored_sound_settings()
    {
        Session.Press(Key.Back);
        Session.Run(1);
        Assert.IsType<PopUpOptionIngame>(Session.Popup);

        Session.TapButton("Common_Sound");
        Session.TapButton("Common_Music");
        // Each tap flips a stored option; effects are silenced through the volume of their
        // category, while music stops playing altogether.
        Assert.Equal((false, false), (DataManager.LocalOption.Option_SFX, DataManager.LocalOption.Option_BGM));
        Assert.Equal((0f, false), (Sounds.GetCategoryVolume(Sounds.EffectsCategory), Sounds.IsPlaying(DefineValues.BGM_Ingame)));

        Session.TapButton("Common_Music");
        Assert.True(Sounds.IsPlaying(DefineValues.BGM_Ingame));
    }

    [Fact]
    public void Quitting_forfeits_the_tickets_and_the_party_streak_and_returns_to_the_lobby()
    {
        var events = DataManager.ContentsDataInfo;
        DataManager.MyInfo.current_game_level = 40;
        var party = Session.StartPartyTime(step: 2);
        events.CountStart(isAnswered: true);
        // Both counters get the same value that is not zero, so that the zeros at the end can only
        // come from the forfeit.
        events.currentCollecTicketCountInLastLevel.Value = events.totalClearPeriod = 7;
        Session.ShowPopup<PopUpOptionIngame>(library => library.IngameOptionPopUp);

        Session.TapButton("Common_Quit");
        Session.Run(1.5f);
        // The first tap quits from the options popup, and this one confirms it on the popup that
        // follows.
        Session.TapButton("Common_Quit");
        Session.RunUntil(() => IsInLobby);

        Assert.Equal((0, 0), (events.currentCollecTicketCountInLastLevel.Value, events.totalClearPeriod));
        // The streak falls to 0, but the step that was lost, 2, is remembered.
        Assert.Equal((0, 2), (party.oneClearStep, party.LastStepJustBeforeLoss));
    }

    /// <summary>
    /// Each row starts with three lives. The retry takes one unless lives are unlimited when the
    /// board opens, and the third row lets that time run out between the tap and the opening.
    /// </summary>
    [Theory]
    [InlineData(0, false, "You will lose a life if you leave now.", 2)]
    [InlineData(600, false, "Your lives are unlimited just now, so leaving costs you no life.", 3)]
    [InlineData(600, true, "You will lose a life if you leave now.", 2)] // the board spent one as unlimited lives ended on the way
    public void Giving_up_names_the_life_it_loses_only_when_the_try_spent_one(
        int unlimitedSeconds, bool endsOnTheWay, string warning, int livesLeft)
    {
        var lives = DataManager.UserInfo.lifeData;
        lives.AddUnlimitedLife(unlimitedSeconds);
        Session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);
        Session.TapButton("Level_Try_Again");
        if (endsOnTheWay)
            lives.unlimitedLifeEndDate = Time.UnixSeconds;
        // Waits for the slide to appear before waiting for it to go, as there may be no popup for
        // a moment while the board reloads and the second wait would then end too soon.
        Session.RunUntil(() => Session.Popup is PopUpLevelStartSlidePopUp);
        Session.RunUntil(() => Session.Popup is null);

        var quit = Session.ShowPopup<PopUpExitIngame>(library => library.IngameQuitPopUp);
        Session.Run(1);
        Assert.Equal(livesLeft, LifeSystem.Instance.CurrentLifeCount);
        Assert.Contains(warning, quit.Node.AllBelow<Label>(includeInactive: false).Select(label => label.Text));
        Session.TapButton("Common_Quit");
        Session.RunUntil(() => IsInLobby);

        // Unchanged by leaving: the life was taken when the try began, and the warning only speaks
        // of it.
        Assert.Equal(livesLeft, LifeSystem.Instance.CurrentLifeCount);
    }

    /// <summary>
    /// The 37 coins of the win itself are not added by this screen, so a plain OK leaves 0.
    /// Doubling adds another 37 for 25 jewels. The ad adds half of 37, which is 18.5 and is cut to
    /// 18.
    /// </summary>
    [Theory]
    [InlineData("Common_OK", 0, Jewels)]
    [InlineData("Level_Coins_Double", 37, Jewels - 25)]
    [InlineData(null, 18, Jewels)] // an ad at a rate of 1.5
    public void The_success_screen_grants_only_what_its_offers_add(string? button, int extraCoins, int jewelsLeft)
    {
        var success = Session.ShowSuccess(coins: 37);
        Session.Run(4);

        if (button is null)
            success.RewardADResult(true);
        else
            Session.TapButton(button);

        Session.RunUntil(() => IsInLobby);
        Assert.Equal((extraCoins, jewelsLeft), (DataManager.MyInfo.coin, DataManager.MyInfo.cash));
        Assert.False(UILoadingBlocker.Instance.IsShown);
    }

    [Fact]
    public void The_back_key_leaves_a_won_level_as_ok_does_once_the_buttons_are_up()
    {
        _level.State.collectGoals["b7"] = 0;
        Session.WinLevel();
        // Too early, since the buttons are not up yet, so this press must not leave the level.
        Session.Press(Key.Back);
        Session.Run(6);
        Assert.False(IsInLobby);

        Session.Press(Key.Back);
        Session.Run(0.5f);
        // Pressed again while the level is already being left. It must neither disturb the way out
        // nor leave a popup open in the lobby.
        Session.Press(Key.Back);
        Session.RunUntil(() => IsInLobby);

        Assert.Null(Session.Popup);
    }

    /// <summary>
    /// The option names the last level with a single button, and that level is included: at 20 only
    /// OK is shown, at 19 the same level already has an offer beside it.
    /// </summary>
    [Theory]
    [InlineData(20, 1)]
    [InlineData(19, 2)] // the ad has no rule here, which leaves the jewel offer
    public void The_first_levels_end_on_a_plain_ok(int lastPlainLevel, int buttons)
    {
        GameOptionInfo.Set(GameOptionId.game_clear_one_button, lastPlainLevel);
        var success = Session.ShowSuccess(coins: 37);

        Session.Run(4);

        Assert.Equal(buttons, success.Node.AllBelow<Button>(includeInactive: false).Count());
    }

    /// <summary>
    /// The clip depends on what was saved before the win; the four amounts stand for the four
    /// stages of fullness.
    /// </summary>
    [Theory]
    [InlineData(0, "PiggyBankIngameA")]
    [InlineData(300, "PiggyBankIngameB")]
    [InlineData(380, "PiggyBankIngameC")]
    [InlineData(400, "PiggyBankIngameD")]
    public void The_pig_is_fed_by_how_full_it_is_and_then_the_celebration_follows(int saved, string clip)
    {
        var success = WinWithPig(saved);
        Session.Run(0.5f);
        Assert.Contains(clip, success.Node.AllBelow<Animator>().Select(animator => animator.Current?.Name));

        Session.RunUntil(() => Sounds.IsPlaying(DefineValues.SFX_FINALE), limitSeconds: 8);
    }

    [Theory]
    [InlineData(120)]
    [InlineData(390)] // the win that fills the pig still drops its jewels in
    public void The_pig_counts_up_to_what_the_server_has_after_the_win(int saved)
    {
        Session.World.Web.IsOffline = false;
        Session.EditAccount(account => account.PiggyBankJewels = saved);
        // Fetches the server's amount before the win, so the client starts from the same number
        // and the count has to end on a higher one that the server reports.
        NetworkMessageFunctions.Net_PiggyBankInfo();
        Session.WaitForServer();
        _level.State.collectGoals["b7"] = 0;

        var success = Session.WinLevel();
        Session.Run(2.1f);

        var reported = DataManager.ContentsDataInfo.PiggyBankInfo.piggyBankData.piggySavedCoin;
        Assert.True(reported > saved);
        Assert.Contains(Labels.Digits(reported), success.Node.AllBelow<Label>(includeInactive: false).Select(label => label.Text));
    }

    [Fact]
    public void The_report_of_a_win_carries_the_record_that_closing_the_success_screen_writes()
    {
        var server = new InProcessTransport(Session.Server);
        // Passes requests on to the real in-process server and keeps a list of them. Waiting on
        // Result makes the answer available within the call.
        var line = new ScriptedTransport(request => server.SendAsync(request, _ => { }, default).Result);
        Session.World.Web.Transport = line;
        WinAndLeaveForTheLobby();

        var report = line.Requests.Single(request => request.Url.EndsWith(Net_LevelEnd.Path, StringComparison.Ordinal));
        // The line was down during the win, so the report goes out only after the screen has
        // closed. Its last record must be the SUCCESS that the closing wrote, and Single shows
        // that just one report was sent.
        Assert.Equal(BIGQUERY_ACTION.SUCCESS, (BIGQUERY_ACTION)FieldJson.FromJson<Net_LevelEnd>(report.BodyText).bigQuery[^1].action);
    }

    [Fact]
    public void A_win_whose_answer_is_lost_is_paid_once_although_the_success_screen_writes_another_record()
    {
        Session.World.Web.IsOffline = false;
        var server = new InProcessTransport(Session.Server);
        var isLost = false;
        Session.World.Web.Transport = new ScriptedTransport(request =>
        {
            var answer = server.SendAsync(request, _ => { }, default).Result;
            // Only the first report of the level's end loses its answer. The flag lets its
            // repetition through, and other requests pass untouched.
            if (isLost || !request.Url.EndsWith(Net_LevelEnd.Path, StringComparison.Ordinal))
                return answer;

            // The server has the report, and the line goes down before its answer comes back.
            (isLost, Session.World.Web.IsOffline) = (true, true);
            return WebResponse.Answer("<h1>Bad gateway</h1>", 502);
        });
        // Noted before the win, so that the difference afterwards is what the server paid for it.
        var onServer = Session.ServerHoldings().Coins;
        WinAndLeaveForTheLobby();

        var paidByServer = Session.ServerHoldings().Coins - onServer;
        Assert.True(DataManager.MyInfo.coin > 0);
        // The client began with 0 coins, so its balance is the reward. If the server took the
        // repeated report for a second win, it would have paid twice that amount.
        Assert.Equal(DataManager.MyInfo.coin, paidByServer);
    }

    [Fact]
    public void A_tap_skips_the_pig_and_the_count_to_one_celebration()
    {
        var success = WinWithPig(saved: 100);
        Session.Run(0.3f);

        Session.Tap(Screen.Center);
        // The count has to show its final number right after the tap, without any time being run.
        Assert.Contains("37", success.Node.AllBelow<Label>(includeInactive: false).Select(label => label.Text));

        Session.Run(8);
        var sounds = Session.World.Sounds;
        // The eight seconds would be enough for the skipped steps to sound if they were still
        // pending, and for a second finale as well.
        Assert.Equal((1, 0), (sounds.TimesPlayed(DefineValues.SFX_FINALE), sounds.TimesPlayed(DefineValues.SFX_PIGGY_JEWEL_IN)));
        Assert.Equal((0, 0), (sounds.TimesPlayed(DefineValues.SFX_PIGGY_FULL), sounds.TimesPlayed(DefineValues.SFX_FINALE_GET_COIN)));
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(0, 2.5f)]
    public void The_clear_banner_stays_longer_after_the_very_last_move(int movesLeft, float seconds)
    {
        var banner = LevelClearTextEffect.Template.Create(PopupLibrary.Instance.Node);
        var (shownAt, goneAt) = (Time.GameTime, 0f);
        // The time is taken from the banner's own COMPLETE event, which is what callers would wait
        // for.
        banner.AddEventListener(EventDispatcher.COMPLETE, _ => goneAt = Time.GameTime);
        _level.State.moveCount.Value = movesLeft;

        banner.Play();
        Session.RunUntil(() => !banner.Node.IsActive);

        Assert.Equal(seconds, goneAt - shownAt, tolerance: 0.05f);
    }

    public void Dispose() => _level.Dispose();

    /// <summary>Wins the level, closes the success screen, and lets the server hear all that waits once the line is back.</summary>
    private void WinAndLeaveForTheLobby()
    {
        _level.State.collectGoals["b7"] = 0;
        Session.WinLevel();
        // Allows the buttons of the success screen to come up, as a tap on OK before that would
        // find nothing.
        Session.Run(6);

        Session.TapButton("Common_OK");
        Session.RunUntil(() => IsInLobby);
        // Restored only in the lobby, so that what was queued while offline is sent after the
        // success screen has written its last record.
        Session.World.Web.IsOffline = false;
        Session.WaitForServer();
    }

    /// <summary>
    /// Brings the line back before the piggy bank is started with the given amount, then shows the
    /// success screen with the 37 coins that the tests look for.
    /// </summary>
    private PopUpLevelSuccess WinWithPig(int saved)
    {
        Session.World.Web.IsOffline = false;
        Session.StartPiggyBank(saved);
        return Session.ShowSuccess(coins: 37);
    }
}

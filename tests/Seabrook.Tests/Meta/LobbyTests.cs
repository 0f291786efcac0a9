/*
 * Plays through the lobby as a player meets it: the top bar and its counters, the popups that
 * greet or follow a tap, the way into a level and back, and the start button past the last level.
 * A test usually sets the event, clock or server tables first, since the lobby reads them as it
 * opens, then enters, taps, runs the session and checks popups, labels and stored data. The game's
 * state sits in static instances and on the session's local server, so the order of these steps
 * matters. The run times are chosen to catch an effect midway or after it has ended.
 */
using System.Globalization;
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly GameSession _session = new();

    /// <summary>
    /// Looked up at each use, so that no test holds on to a top bar across a change of scene.
    /// </summary>
    private static UITopUIGroupInfo TopBar => UITopUIGroupInfo.Instance;

    [Fact]
    public void A_level_costs_a_life_and_its_win_brings_the_life_and_coins_back_to_the_lobby()
    {
        EnterLobby(level: 2);
        var coins = DataManager.MyInfo.coin;

        _session.Tap(_session.Find<UILobbyStartButton>());
        _session.Run(1.5f);
        _session.TapButton("Common_Play");
        _session.RunUntil(() => _session.World.Scenes.ActiveScene == nameof(EnumSceneNames.Ingame_LandScape));
        _session.Run(1);
        Assert.Equal(4, LifeSystem.Instance.CurrentLifeCount);
        // Y grows upwards, so a part above the screen's height has left the view: the bar is out
        // of the way during a level.
        Assert.True(TopBarPart("Options").Position.Y > Screen.Height);
        Assert.Empty(_session.World.Log.Problems.Select(line => line.Message));

        Assert.Equal(RunResult.Won, new LevelPlayer(_session).PlayToEnd());
        // The win must have reached the purse before the lobby opens, or there would be no gain
        // for the bar to count up.
        _session.RunUntil(() => DataManager.MyInfo.coin > coins);
        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        _session.WaitForLobby();
        // On arrival the bar still shows the coins from before the level; the new total is checked
        // only after the four seconds in which it catches up.
        Assert.Contains(Labels.Digits(coins), TopBarTexts());

        _session.Run(4);
        Assert.Contains(Labels.Digits(DataManager.MyInfo.coin), TopBarTexts());
        Assert.Equal(("3", 5), (LobbyScene.Instance.playLevelNo.Text, LifeSystem.Instance.CurrentLifeCount));
        Assert.Empty(_session.Faults);
    }

    [Fact]
    public void The_top_bar_gets_its_buttons_back_however_often_it_was_raised()
    {
        EnterLobby(level: 2);

        // The second raise meets buttons that are already hidden. Were that taken as the state to
        // return to, Options would stay hidden after the restores.
        UITopUIGroupInfo.TopUI_UpFront();
        UITopUIGroupInfo.TopUI_UpFront();
        Assert.False(TopBarPart("Options").IsActiveInWorld);
        UITopUIGroupInfo.TopUI_Restore();
        UITopUIGroupInfo.TopUI_Restore();

        _session.Tap(TopBarPart("Options"));
        Assert.IsType<OptionPopup>(_session.Popup);
        // Restoring brings back what was showing and no more, so a restore that switched on every
        // part would fail here.
        Assert.False(TopBarPart("Capture").IsActiveInWorld);
    }

    [Theory]
    [InlineData(PrizeFlight.LifeIconName)]
    [InlineData("Life")]
    [InlineData("CoinCollectEffectTarget")]
    [InlineData("Coins")]
    public void The_top_bar_keeps_its_taps_from_the_room_behind_it(string part)
    {
        // A furnished slot opens its chooser again at a tap, and the walls and shelves reach up behind the bar.
        _session.OpenLobby(level: 12, account => GameSession.Furnish(account, episodeCode: 10011, 8));
        _session.DismissPopups();
        // Two of the cases are not names of nodes: "Life" is found by its timer, and "Coins" is
        // the parent of the target that coins fly to, so the tap lands on the counter around it.
        var target = part switch
        {
            "Life" => _session.Find<UILifeTimer>().Node,
            "Coins" => TopBarPart("CoinCollectEffectTarget").Parent!,
            _ => TopBarPart(part),
        };

        _session.Tap(target);
        _session.Run(1);

        Assert.False(_session.Chooser.IsSlotOpen());
        Assert.Null(_session.Popup);
    }

    /// <summary>
    /// A small gain flies jewel by jewel, 3 as 3, while 250 are shown by 10, so the number in
    /// flight does not tell the amount gained.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(250, 10)]
    public void Jewels_fly_to_their_counter_and_it_ends_on_the_total(int gained, int flying)
    {
        EnterLobby(level: 2);

        // The purse is credited first and the effect only shows the gain, which is why the counter
        // can be compared with the purse once the jewels have landed.
        DataManager.MyInfo.EarnCash(gained);
        UILobbyMain.PlayJewelObtainEffect(gained);
        _session.Run(1.5f);
        Assert.Equal(flying, TopBar.Node.AllBelow<UIJewelCollectEffect>(includeInactive: false).Count());

        _session.Run(4);
        Assert.Contains(Labels.Digits(DataManager.MyInfo.cash), TopBarTexts());
        Assert.Empty(TopBar.Node.AllBelow<UIJewelCollectEffect>(includeInactive: false));
    }

    [Fact]
    public void Jewels_bought_fly_over_the_leaving_store_at_once_and_the_counter_takes_them_in_as_they_land()
    {
        EnterLobby(level: 2);
        // The store has to be running before its popup opens, as the price tapped below comes from
        // it.
        _session.StartStore();
        var before = DataManager.MyInfo.cash;
        var store = _session.ShowPopup<PopUpProductStore>(library => library.PopUpJewelStore);
        _session.TapPriceOf(nameof(EnumProductList.qz_jewel_110_new));
        var buy = LocalizationText.GetText("Common_Buy");
        // The sheet's button is told apart by its localized text, and Single fails if two buttons
        // carry it.
        _session.Tap(_session.Find<StoreSheet>().Node.AllBelow<Button>().Single(button => button.Node.FindBelow<Label>()?.Text == buy));
        // The counter's label is reached from its icon: up to the parent, then down to the one
        // number that counts by itself. TopBarTexts could not tell this counter from the others.
        var counter = TopBar.Node.SelfAndDescendants().First(node => node.Name == "icon_jewel").Parent!
            .AllBelow<NumberAutoCountEffect>().Single().Node.Get<Label>();

        // At 0.2 seconds the store is still on screen, so the jewels are seen only if their canvas
        // sorts above the store's.
        _session.Run(0.2f);
        var jewel = TopBar.Node.FindBelow<UIJewelCollectEffect>(includeInactive: false);
        Assert.True(store.Node.IsActiveInWorld);
        Assert.True(jewel?.Node.FindAbove<Canvas>()!.SortingOrder > store.Node.FindAbove<Canvas>()!.SortingOrder);

        _session.Run(0.3f);
        Assert.Equal(10, TopBar.Node.AllBelow<UIJewelCollectEffect>(includeInactive: false).Count());
        _session.Run(0.8f);
        // About 1.3 seconds in, some jewels have landed and some have not, so the counter must lie
        // strictly between the old total and the old total plus 110. Thousands separators are
        // allowed because the label groups its digits.
        Assert.InRange(int.Parse(counter.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture), before + 1, before + 109);
        _session.Run(1.2f);
        Assert.Equal(Labels.Digits(before + 110), counter.Text);
    }

    /// <summary>
    /// With a popup already open, the three wait behind it; it is dismissed first and skipped in
    /// the comparison, so both cases expect the same list.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Popups_shown_in_turn_are_met_in_the_order_given(bool isOneOpen)
    {
        EnterLobby(level: 2);
        var library = PopupLibrary.Instance;
        if (isOneOpen)
            PopUpConnectionLost.Show();

        PopupManager.Instance.ShowInTurn(library.ReviewPopup, library.ExitPopup, library.ErrorPopup);

        Assert.Equal(["ReviewPopup", "ExitPopup", "ErrorPopup"], _session.DismissPopups().Skip(isOneOpen ? 1 : 0));
    }

    [Fact]
    public void A_level_started_while_the_new_days_login_is_on_its_way_still_costs_its_life()
    {
        EnterLobby(level: 2);
        // The gate goes in only after the lobby is entered, so the first login passes and the new
        // day's is the one held. The server does not see that login until Release.
        var line = new GatedTransport(_session.Server) { Held = Net_Login.Path };
        _session.World.Web.Transport = line;
        _session.World.Clock.Jump(TimeSpan.FromDays(1));
        _session.Run(1.5f);

        // The lobby has sent its login for the new day, and the player goes on to a level as the answer is awaited.
        StartLevel();
        _session.Run(1);
        line.Release();
        _session.Run(1);
        // The first attempt may have been cut short by the login, so the level is started again
        // only if the game is not there yet. Both ways must end with one life spent.
        if (_session.World.Scenes.ActiveScene != nameof(EnumSceneNames.Ingame_LandScape))
            StartLevel();
        _session.RunUntil(() => _session.World.Scenes.ActiveScene == nameof(EnumSceneNames.Ingame_LandScape));
        _session.Run(1);

        Assert.Equal(DefineValues.MAX_LIFE - 1, LifeSystem.Instance.CurrentLifeCount);
        Assert.Empty(_session.Faults);

        // Presses play only if the level popup came up; if something else or nothing did, it
        // leaves the lobby as it is for the second attempt.
        void StartLevel()
        {
            _session.Tap(_session.Find<UILobbyStartButton>());
            _session.Run(1.5f);
            if (_session.Popup is LevelStartPopup)
                _session.TapButton("Common_Play");
        }
    }

    [Fact]
    public void The_new_days_login_shows_the_level_and_purse_that_it_brings()
    {
        EnterLobby(level: 2);

        // Another copy of the account has played, spent and bought overnight.
        _session.EditAccount(account => (account.Level, account.Coins, account.Jewels) = (3, 1234, 56));
        // The day's change is what makes the lobby log in again. The waits around WaitForServer
        // give it time to send the login, then to show the answer.
        _session.World.Clock.Jump(TimeSpan.FromDays(1));
        _session.Run(2);
        _session.WaitForServer();
        _session.Run(2);

        Assert.Equal((1234, 56), (DataManager.MyInfo.coin, DataManager.MyInfo.cash));
        Assert.Contains(Labels.Digits(1234), TopBarTexts());
        Assert.Contains(Labels.Digits(56), TopBarTexts());
        // Both the number on the start button and the level loaded behind it must move to 3; a
        // stale load would start level 2 under the new number.
        Assert.Equal(("3", 3), (LobbyScene.Instance.playLevelNo.Text, HearthtaleGlobalDataStorage.Instance.loadLevelData?.gid));
    }

    [Fact]
    public void The_jewel_button_leads_past_the_sale_and_the_starter_pack_to_the_store()
    {
        _session.JumpTo(LiveEvent.Sale);
        EnterLobby(level: 30);

        // The pack that greeted the player has been closed, which keeps it away for the day.
        _session.World.Clock.Jump(TimeSpan.FromDays(1));
        TopBar.OnOpenJewelShop();

        var store = PopupLibrary.Instance.PopUpJewelStore.Name;
        // Dismissing each popup lets the next one open, so the list also proves their order. The
        // store comes last, and the bar must have its buttons back once it closes.
        Assert.Equal([nameof(PopupSale), nameof(PopUpStaterPack), store], _session.DismissPopups());
        Assert.True(TopBarPart("Options").IsActiveInWorld);
    }

    /// <summary>
    /// Level 16 is the first that takes part: 15 gets no tab during the event, and 16 gets none
    /// without it.
    /// </summary>
    [Theory]
    [InlineData(true, 16, true)]
    [InlineData(true, 15, false)]
    [InlineData(false, 16, false)]
    public void The_episode_window_has_a_special_tab_only_for_a_player_in_the_event(bool isRunning, int level, bool hasTab)
    {
        if (isRunning)
            _session.JumpTo(LiveEvent.PeriodEpisode);

        _session.OpenLobby(level, account => GameSession.Furnish(account, DefineValues.FirstEpisodeCode));
        _session.DismissPopups();

        // The window has to exist in every case, or a missing tab would prove nothing.
        Assert.NotNull(_session.World.Objects.Find<UIEpisodeSelectWindow>());
        Assert.Equal(hasTab, _session.World.Objects.Find<UIToggleEpisodeType>() is not null);
    }

    [Fact]
    public void The_events_time_left_stays_inside_the_top_bar_clear_of_the_room()
    {
        _session.JumpTo(LiveEvent.PeriodEpisode);
        EnterLobby(level: 17);

        var counter = TopBar.Node.AllBelow<UIPeriodEpisode>().Single().Node;
        var bar = TutorialLook.OnScreen(counter);
        // How far a picture may reach below the counter's lower edge: with that edge at 900, a
        // part may go down to 888.
        const float IconOverhang = 12;
        // A colon in a label shows that the time left is really on display, so the positions below
        // are not checked on an empty counter.
        Assert.Contains(counter.AllBelow<Label>(includeInactive: false), label => label.Text.Contains(':'));
        Assert.All(counter.AllBelow<Image>(includeInactive: false).Select(picture => TutorialLook.OnScreen(picture.Node)),
            part => Assert.True(part.Min.Y >= bar.Min.Y - IconOverhang, $"{part} hangs below the counter at {bar}"));
    }

    // A round that ends while the level is played takes the tickets on the board with it: the win counts none, and none fly.
    [Theory]
    [InlineData(false, 37)]
    [InlineData(true, 0)]
    public void Tickets_belong_to_the_player_before_they_have_flown(bool isOverByTheWin, int credited)
    {
        _session.JumpTo(LiveEvent.PeriodEpisode);
        EnterLobby(level: 17);
        // The start is reported and answered before the end, so that the win belongs to a level
        // the server knows has begun.
        NetworkMessageFunctions.Net_LevelStart(17, _ => { });
        _session.WaitForServer();
        DataManager.ContentsDataInfo.totalClearPeriod = 37;
        // Goes one second past the end of the round, after the tickets were collected but before
        // the win is reported.
        if (isOverByTheWin)
            _session.World.Clock.Jump(TimeSpan.FromSeconds(PeriodEpisodeSystem.Instance.GetPeriodeRemainSeconds() + 1));
        NetworkMessageFunctions.Net_LevelEnd(new NetLevelEndParams { gid = 17, gameResult = true, earnPeriodCurrency = 37 }, null);
        // Read before the server is waited for: the tickets are credited as the report is sent,
        // not when its answer comes.
        Assert.Equal(credited, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());
        _session.WaitForServer();

        // The flight shows what the report has credited, and credits nothing more.
        UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);
        Assert.Equal(credited, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());
        _session.Run(1.5f);
        // One picture flies for every ten tickets, rounded down: 37 give 3, and 0 give none.
        Assert.Equal(credited / 10, TopBar.Node.AllBelow<UITicketCollectEffect>(includeInactive: false).Count());

        _session.Run(4);
        Assert.Equal(credited, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());
        if (credited > 0)
            Assert.Contains(Labels.Digits(credited), TopBarTexts());
    }

    [Fact]
    public void An_outdoor_room_keeps_its_ambience_when_the_lobby_starts_its_tune()
    {
        _session.OpenLobby(level: 2, account =>
        {
            foreach (var code in (int[])[10011, 10012, 10021, 10022])
                GameSession.Furnish(account, code);
        });
        // The last of the furnished episodes is made the current one, and the wait below holds
        // until its room has loaded, so that the second switch finds it there.
        DataManager.EpisodeProgress.currentEpisodeCode = 10022;
        LobbyScene.Instance.SwitchEpisode();
        _session.RunUntil(() => _session.Room.episodeData?.EpisodeCode == 10022);

        // As after a level: the room is still in memory, and the tune is not playing.
        Sounds.StopAll();
        LobbyScene.Instance.SwitchEpisode();
        _session.Run(1);

        // The tune and the outdoor sound must play side by side; starting one may not silence the
        // other.
        Assert.True(Sounds.IsPlaying(DefineValues.BGM_Title));
        Assert.True(Sounds.IsPlaying(DefineValues.SFX_LOBBY_OUTSIDE));
    }

    [Fact]
    public void A_finished_room_can_be_photographed_and_shared()
    {
        _session.OpenLobby(level: 2, account => GameSession.Furnish(account, DefineValues.FirstEpisodeCode));
        _session.DismissPopups();
        _session.Press(Key.Back);
        _session.Run(1);

        _session.Tap(TopBarPart("Capture"));
        _session.Run(2);

        Assert.IsType<PopUpEpisodeShare>(_session.Popup);
        // The picture must already be on disk when the share popup is up, and the lobby's own
        // display must be back after the shot.
        Assert.True(File.Exists(_session.Find<EpisodeScreenShotCapture>().FilePathScreenShot));
        Assert.True(UILobbyMain.Instance.IsShown);
    }

    [Fact]
    public void The_seasonal_offer_greets_the_player_once_a_run()
    {
        _session.JumpTo(LiveEvent.SeasonalOffer);
        _session.OpenLobby(level: 22);
        Assert.Contains(nameof(PopUpBlackFriday), _session.DismissPopups());

        // Runs the greeting again within the same run of the game, with no callback to tell when
        // it is over.
        LobbyScene.Instance.initialPopUpSequence.CheckStart(null);

        Assert.DoesNotContain(nameof(PopUpBlackFriday), _session.DismissPopups());
    }

    [Fact]
    public void Offers_greet_the_player_one_after_another_and_none_does_offline()
    {
        _session.JumpTo(LiveEvent.SpecialOffer);
        _session.OpenLobby(level: 30);
        // Only the first two are compared, as other popups may follow the offers.
        Assert.Equal([nameof(PopupSpecialOffer), nameof(PopUpStaterPack)], _session.DismissPopups().Take(2));
        Assert.False(DataManager.IsFirstLobbyOnThisSession);

        var isOver = false;
        _session.World.Web.IsOffline = true;
        LobbyScene.Instance.initialPopUpSequence.CheckStart(() => isOver = true);
        // No time is run in between: offline, the sequence has to report its end before CheckStart
        // returns, or whoever waits for it would be kept waiting.
        Assert.True(isOver);
    }

    [Theory]
    [InlineData(23.9, false)]
    [InlineData(24.1, true)]
    public void The_daily_ad_greets_the_player_once_in_twenty_four_hours(double hoursLater, bool isShownAgain)
    {
        // German writes dates and decimals differently from the invariant culture, so a time of
        // last showing that is stored and read back must survive that.
        using var culture = CultureScope.German();
        _session.OpenLobby(level: 8);
        var dailyAd = PopupLibrary.Instance.PopUpDailyRewardAD.Name;
        Assert.Contains(dailyAd, _session.DismissPopups());

        _session.World.Clock.Jump(TimeSpan.FromHours(hoursLater));
        // The restart makes this a new run, so only the hours passed can keep the ad away: 23.9
        // are too few and 24.1 are enough.
        SceneController.ResetAndRestartGame();
        _session.OpenLobby();

        Assert.Equal(isShownAgain, _session.DismissPopups().Contains(dailyAd));
    }

    [Fact]
    public void Every_third_interstitial_is_waited_for_and_asks_for_the_starter_pack()
    {
        EnterLobby(level: 2);
        HearthtaleGlobalDataStorage.Instance.canShowInterstitialAD = true;
        // Two shown already make the next one the third, the one that has to be waited for.
        HearthtaleGlobalDataStorage.Instance.interstitialShowCount = 2;
        var isOver = false;

        LobbyScene.Instance.ShowInterstitialAD(() => isOver = true);
        _session.Run(5.5f);
        // The callback must hold off while the ad is still open; it comes only after Back has
        // closed it.
        Assert.False(isOver);
        _session.Press(Key.Back);
        _session.RunUntil(() => isOver);

        Assert.True(DataManager.StatisticInfo.forceOpenStarterPackPopup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_past_the_last_level_is_offered_a_random_one(bool accepts)
    {
        // One above the number of levels means that each has been won and there is no next one to
        // load.
        EnterLobby(_session.Server.Tables.Levels.Count + 1);

        _session.Tap(_session.Find<UILobbyStartButton>());
        _session.Run(1);
        Assert.IsType<PopUpMaxLevelAlert>(_session.Popup);
        if (accepts)
            _session.TapButton("Common_Play");
        else
            _session.TapClose();
        _session.Run(2);

        // Declining must leave the lobby with no popup at all, not merely without the random
        // level.
        Assert.Equal(accepts ? PopupLibrary.Instance.PopUpRandomLevelStart.Name : null, _session.Popup?.Node.Name);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)] // the lobby after the last win fetched them, and the draw offline has them all
    public void Past_the_last_level_the_start_button_offers_lucky_dips_drawn_from_every_level(bool offline, bool lobbyAgain)
    {
        var last = _session.Server.Tables.Levels.Count;
        EnterLobby(last + 1);
        var won = DataManager.LevelData.GetNowLevelData()!;
        // Marks the level data hard on purpose: the button must show the random text alone,
        // without a hard label left over from it.
        won.isHardLevel = true;
        DataManager.LevelData.UpdateLevelData(won);
        _session.Run(0.5f);

        var face = _session.Find<UILobbyStartButton>().Node.AllBelow<Label>(includeInactive: false).Select(label => label.Text);
        Assert.Equal([LocalizationText.GetText("Lobby_Random")], face.Where(text => text.Length > 0));

        // What a play that reached the last level without a login in between has cached: the levels that were ahead.
        DataManager.LevelData.levelDataList.RemoveAll(level => level.gid <= last - 6);
        if (lobbyAgain)
        {
            _session.VisitTheBoard();
            _session.DismissPopups();
        }

        // The line is cut only after the visit to the board, so that the lobby could still fetch
        // the levels on the way back.
        _session.World.Web.IsOffline = offline;
        _session.Tap(_session.Find<UILobbyMain>().Node.SelfAndDescendants().First(node => node.Name == "Random"));
        _session.WaitForPopup<PopUpRandomLevelStart>();

        // Only a player who is offline and has not been back to the lobby draws from the six
        // levels left in the cache. With 100 levels these are 95 to 100; otherwise the list runs
        // from 1 to 100.
        var fromTheFew = offline && !lobbyAgain;
        Assert.Equal(Enumerable.Range(fromTheFew ? last - 5 : 1, fromTheFew ? 6 : last), DataManager.LevelData.levelDataList.Select(level => level.gid));
    }

    [Fact]
    public void A_level_added_after_every_level_was_won_is_offered_by_its_number_again()
    {
        var shipped = GameTables.Shipped.Levels;
        // Copied by way of JSON, so that the new number and the hard mark do not change the
        // shipped level, which the other tests use too.
        var added = FieldJson.FromJson<LevelData>(FieldJson.ToJson(shipped[^1]));
        (added.gid, added.isHardLevel) = (shipped.Count + 1, true);
        // The server must have the longer table before the lobby opens, since the login there
        // decides whether a next level exists.
        _session.StartServer(GameTables.Shipped with { Levels = [.. shipped, added] });
        EnterLobby(added.gid);
        _session.Run(0.5f);

        var face = _session.Find<UILobbyStartButton>().Node.AllBelow<Label>(includeInactive: false).Select(label => label.Text);
        Assert.Equal([LocalizationText.GetText("Lobby_Level"), $"{added.gid}", LocalizationText.GetText("Lobby_Hard")], face.Where(text => text.Length > 0));
        Assert.False(_session.Find<UILobbyMain>().Node.SelfAndDescendants().First(node => node.Name == "Random").IsActiveInWorld);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Finds hidden parts too, so a test can assert that a part is inactive; a name that is missing
    /// throws instead of passing as hidden.
    /// </summary>
    private static Node TopBarPart(string name) => TopBar.Node.SelfAndDescendants().First(node => node.Name == name);

    /// <summary>
    /// Gathers the bar's texts without telling which counter they belong to, so a match shows only
    /// that the number stands somewhere in the bar.
    /// </summary>
    private static IEnumerable<string> TopBarTexts() => TopBar.Node.AllBelow<Label>().Select(label => label.Text);

    /// <summary>
    /// Closes the greeting popups, so that taps reach the lobby and the next popup seen is one the
    /// test itself has caused.
    /// </summary>
    private void EnterLobby(int level)
    {
        _session.OpenLobby(level);
        _session.DismissPopups();
    }
}

/*
 * Follows the period event from its lobby counter and level goals to the special room, where
 * furnishing slots costs tickets and some placements bring a reward box. The constructor puts a
 * gate in front of the server that holds the box requests, so a test decides when an answer
 * arrives, fails or gets lost. PlaceShowsBox furnishes one slot and tells whether a box came;
 * OpenBox releases the request and checks the prize; FurnishOpeningBoxes repeats both through slot
 * 8. Tests log in again at the end to compare the device with the server's account.
 */
using Seabrook.LocalServer;
using Seabrook.LocalServer.Levels;
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>The period event's clock and gauge, in the real lobby and against the local server.</summary>
public sealed class PeriodEventTests : ShoppingTest
{
    private const int SpecialRoom = 20011;

    private readonly GatedTransport _line;

    /// <summary>The boxes' requests wait to be let through, so that each box can be watched before and after its answer.</summary>
    public PeriodEventTests() => Session.World.Web.Transport = _line = new GatedTransport(Session.Server) { Held = Net_PeriodReward.Path };

    /// <summary>
    /// Inactive objects are searched too, because the gauge can be hidden when a test reads it.
    /// </summary>
    private UITopPeriod Gauge => Session.World.Objects.Find<UITopPeriod>(includeInactive: true)!;

    /// <summary>
    /// Level 16 is the first with the event. Each of the other cases takes away one condition: the
    /// level, the connection or the event's days.
    /// </summary>
    [Theory]
    [InlineData(true, 16, false, true)]
    [InlineData(true, 15, false, false)]
    [InlineData(true, 16, true, false)]
    [InlineData(false, 16, false, false)]
    public void The_event_is_on_in_its_days_from_its_level_and_only_online(bool isRunning, int level, bool isOffline, bool isOn)
    {
        if (isRunning)
            Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn(level);
        // Cut after the login, which needs the server.
        Session.World.Web.IsOffline = isOffline;

        Assert.Equal(isOn, PeriodEpisodeSystem.IsOnPeriodeEpisode);
    }

    [Fact]
    public void The_counter_counts_down_and_takes_the_lobby_button_with_it()
    {
        OpenLobby(_ => { });
        var counter = Session.Find<UIPeriodEpisode>();
        Assert.Contains("Event", TextsOn(UILobbyMain.Instance.Node));

        // With 20 seconds left, a second and a half of play brings the counter to a time that
        // begins with 00:1.
        Session.World.Clock.Jump(TimeSpan.FromSeconds(PeriodEpisodeSystem.Instance.GetPeriodeRemainSeconds() - 20));
        Session.Run(1.5f);
        Assert.StartsWith("00:1", TextsOn(counter.Node)[^1], StringComparison.Ordinal);

        // Together with the time already played this passes the end, and both the counter and the
        // lobby's event text must go.
        Session.Run(21);
        Assert.False(counter.IsRunning);
        Assert.DoesNotContain("Event", TextsOn(UILobbyMain.Instance.Node));
    }

    [Fact]
    public void A_won_level_brings_its_tickets_to_the_lobby_and_feeds_the_pig()
    {
        OpenLobby(_ => { });
        Session.StartLevel(LevelFile.Parse(17, """
            moves: 30
            goals: b5 9
            drops: b1 b2 b3 b5
            board:
              . . . . . .
              . . . . . .
              . . . . . .
              . . . . . .
              . . . . . .
            """));
        Assert.Equal(RunResult.Won, new LevelPlayer(Session).PlayToEnd());
        // The level number rises once the win is recorded, so the tickets are read after that.
        Session.RunUntil(() => DataManager.MyInfo.current_game_level == 18);
        var tickets = DataManager.ContentsDataInfo.totalClearPeriod;

        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        Session.WaitForLobby();
        Session.Run(4);

        // The goal asks for 9 pieces of b5, but the level may clear more, so 9 is the least and
        // not the exact number.
        Assert.True(tickets >= 9);
        Assert.Contains(Labels.Digits(tickets), TextsOn(Session.Find<UIPeriodEpisode>().Node));
        Assert.Equal(["40"], TextsOn(Session.Find<UILobbyBtnPiggyBank>().Node));
        // Logging in reads the account again, which shows that the server counted the same tickets
        // as the device.
        Session.LogIn();
        Assert.Equal(tickets, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());
    }

    [Theory]
    [InlineData(true, "Valentain_b")]
    [InlineData(false, "b5")]
    public void A_goal_of_the_event_colour_is_pictured_as_the_board_draws_its_pieces(bool isEventOn, string picture)
    {
        if (isEventOn)
            Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.OpenLobby(level: 17, _ => { });
        Session.DismissPopups();
        // Not the lobby's own level, whose record the lobby fetches afresh.
        var record = LevelFile.Parse(18, """
            moves: 20
            goals: b5 9, b1 3
            drops: b1 b2 b3 b5
            board:
              . . . . . .
              . . . . . .
              . . . . . .
              . . . . . .
              . . . . . .
            """);
        // The event changes the picture of b5 alone; b1 keeps its own. The same list, in the order
        // of the goals, is then expected in the start popup, the opening slide, the bar above the
        // board and the out-of-moves slide.
        string[] expected = [picture, "b1"];
        DataManager.LevelData.levelDataList = [record];
        DataManager.MyInfo.current_game_level = record.gid;
        var start = Session.ShowPopup<LevelStartPopupBase>(library => library.LevelStartPopup);
        Session.Run(2);
        Assert.Equal(expected, GoalPictures(start.Node));
        Session.DismissPopups();

        Session.OpenLevel(record);
        Session.RunUntil(() => Session.Popup is PopUpLevelStartSlidePopUp);
        Assert.Equal(expected, GoalPictures(Session.Popup!.Node));
        Session.Popup.Close();
        // The bar is read once the board takes touches, when the slide has gone and the goals are
        // in place.
        Session.RunUntil(() => Session.Find<InputController>().TouchEnable());
        Assert.Equal(expected, UIIngameTopGoalItem.goalICons.Values.Select(icon => icon.SpriteName));
        // With the event on, the board must really hold pieces that can be collected for it; with
        // it off there must be none.
        Assert.Equal(isEventOn, Session.World.Objects.All<GeneralBlock>().Any(block => block.IsPeriodCollectible));

        var outOfMoves = Session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopup);
        Session.Run(1);
        Assert.Equal(expected, GoalPictures(outOfMoves.Node));
        Assert.Empty(Session.Faults);
    }

    [Fact]
    public void Furnishing_the_room_opens_each_box_once_and_what_it_shows_is_kept()
    {
        // Enough tickets for the whole room, so no placement fails for want of them.
        OpenLobby(account => Session.GiveTickets(account, 9000));
        Session.EnterSpecialRoom();
        Session.ReadCutscenes();
        var boxSlots = FurnishOpeningBoxes(firstSlot: 1, afterEachSlot: () => Assert.False(UILobbyMain.Instance.blocker.IsActive));

        // Eight placements bring three boxes, at the third, the sixth and the eighth slot, which
        // matches the three steps read below.
        Assert.Equal([3, 6, 8], boxSlots);
        Session.WaitForServer();
        // Recorded before the new login, so a prize that the device had shown but the server had
        // not kept would make the items differ.
        var owned = Belongings.Now;
        Session.LogIn();
        Assert.Equal(owned.Items, Belongings.Now.Items);
        Assert.Equal(3, PeriodEpisodeSystem.Instance.GetMyRewardStep());
    }

    /// <summary>
    /// The last case has the device believe in 500 tickets while the account holds 50: the device
    /// lets the purchase through and the server refuses it.
    /// </summary>
    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(50, 50, false)]
    [InlineData(50, 500, false)]
    public void The_rooms_coin_prices_are_paid_in_tickets_on_both_sides(int accountTickets, int deviceTickets, bool isPlaced)
    {
        OpenLobby(account =>
        {
            // Plenty of coins, so that they cannot be the reason for a refusal. The 9000 must be
            // untouched at the end.
            account.Coins = 9000;
            Session.GiveTickets(account, accountTickets);
            GameSession.Furnish(account, SpecialRoom, except: [1, 2, 3, 4, 5, 6, 7]);
        });
        Session.EnterSpecialRoom();
        Session.ReadCutscenes();
        // Sets the device's number apart from the account's, after the room has been entered.
        PeriodEpisodeSystem.Instance.SetCoin(deviceTickets);
        var panel = Session.OfferedSlots[0];
        var price = panel.MySlotInfo.GetPrice(0);

        Session.TapSlot(panel);
        Session.DropHandle();
        Session.Run(1);
        var tag = Session.Chooser.Node.AllBelow<UISlotItemSelect>().First().Node.AllBelow<Image>().Where(picture => picture.IsRunning);
        Assert.Contains(tag, picture => picture.SpriteName == "icon_ticket");
        Assert.DoesNotContain(tag, picture => picture.SpriteName == "icon_coin");
        Session.ConfirmVariant();
        Session.Run(1);
        Session.WaitForServer();

        // A refusal for want of tickets tells the account's.
        var left = isPlaced ? accountTickets - price : accountTickets;
        Assert.Equal(left, PeriodEpisodeSystem.Instance.GetPeriodeCurrency());
        Assert.Equal(isPlaced, panel.IsPurchaced());
        // This popup is expected when the device can tell by itself that the tickets are too few.
        if (deviceTickets < price)
            Assert.Contains("Not enough tickets", TextsOn(Session.Find<PopupNotEnoughCoin>().Node));
        Session.LogIn();
        Assert.Equal((left, 9000), (PeriodEpisodeSystem.Instance.GetPeriodeCurrency(), DataManager.MyInfo.coin));
        Assert.Equal(isPlaced, DataManager.SpecialEpisodeProgress.CurrentEpisodeProgressInfo.selectedSlotItems[panel.MySlotInfo.SlotIndex] > 0);
    }

    /// <summary>
    /// The box goes unpaid in two ways: the server answers with a refusal, or the request is lost
    /// on the way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_that_the_server_did_not_pay_shows_nothing_says_so_and_is_offered_again(bool isRefused)
    {
        OpenLobby(account => Session.GiveTickets(account, 9000));
        Session.EnterSpecialRoom();
        Session.ReadCutscenes();
        var owned = Belongings.Now.Items;
        // The first two slots bring no box and the third does.
        for (var slot = 1; slot <= 2; slot++)
        {
            Assert.False(PlaceShowsBox());
            Session.ReadCutscenes();
        }

        Assert.True(PlaceShowsBox());
        // Level 15 is one below the event's first level, so the server will not pay the waiting
        // request.
        if (isRefused)
            Session.EditAccount(account => account.Level = 15);
        // A refusal needs a working line that delivers the server's answer, so the line succeeds
        // in that case and fails in the other.
        _line.Release(succeeds: isRefused);
        Session.Run(2);
        Assert.DoesNotContain("Open", TextsOn(Gauge.Node));
        Assert.Empty(TilesOn(Gauge.Node));
        Assert.Contains(LocalizationText.GetText("Period_Reward_Unpaid"), TextsOn(Gauge.Node));
        Session.TapButton("Common_OK");
        Session.RunUntil(() => Session.IsInCutscene);
        Session.ReadCutscenes();
        // The step is still 0 and the items are the old ones, so the device has not counted the
        // box as opened.
        Assert.Equal((owned, 0), (Belongings.Now.Items, PeriodEpisodeSystem.Instance.GetMyRewardStep()));
        if (isRefused)
            return;

        // The fourth slot, which brings no box in an undisturbed room, now offers the unpaid one
        // again.
        Assert.True(PlaceShowsBox());
        OpenBox();
        Session.ReadCutscenes();
        Session.WaitForServer();
        var kept = Belongings.Now.Items;
        Session.LogIn();
        Assert.Equal((kept, 1), (Belongings.Now.Items, PeriodEpisodeSystem.Instance.GetMyRewardStep()));
    }

    [Fact]
    public void A_box_whose_answer_was_lost_after_the_server_paid_it_shows_that_step_when_it_is_offered_again()
    {
        OpenLobby(account => Session.GiveTickets(account, 9000));
        Session.EnterSpecialRoom();
        Session.ReadCutscenes();
        for (var slot = 1; slot <= 2; slot++)
        {
            Assert.False(PlaceShowsBox());
            Session.ReadCutscenes();
        }

        // The server handles the request as soon as it is made, and the failed release then loses
        // only the answer. The account is one step ahead of the device.
        _line.IsServedAtOnce = true;
        Assert.True(PlaceShowsBox());
        _line.Release(succeeds: false);
        Session.Run(2);
        Assert.Contains(LocalizationText.GetText("Period_Reward_Unpaid"), TextsOn(Gauge.Node));
        Session.TapButton("Common_OK");
        Session.RunUntil(() => Session.IsInCutscene);
        Session.ReadCutscenes();
        // Requests are held again, because OpenBox looks at the box before its answer.
        _line.IsServedAtOnce = false;

        // Slot 3 is already furnished. Slot 4 makes up for its box, so the boxes come at 4, 6 and
        // 8 and the steps still end at 3, not 4.
        var boxSlots = FurnishOpeningBoxes(firstSlot: 4);

        Assert.Equal([4, 6, 8], boxSlots);
        Session.WaitForServer();
        var owned = Belongings.Now;
        Session.LogIn();
        Assert.Equal((owned.Items, 3), (Belongings.Now.Items, PeriodEpisodeSystem.Instance.GetMyRewardStep()));
    }

    /// <summary>
    /// A full room leaves no placement that could bring the third box, so the login pays it. With
    /// slot 8 empty the player can still earn it, and at level 15 the event is closed to them.
    /// </summary>
    [Theory]
    [InlineData(true, 17, 3)]
    [InlineData(false, 17, 2)]
    [InlineData(true, 15, 2)]
    public void A_login_pays_a_missed_box_only_when_no_slot_is_left_to_open_it_from_the_events_level(
        bool isRoomFull, int level, int stepsTaken)
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.LogIn(level, account => account.PeriodStepsTaken = 2);
        // Reckoned after the first login and before the second, so it contains the third box's
        // goods, at index 2, only where that login should pay them.
        var expected = Belongings.After(purchases: 0, stepsTaken == 3 ? [.. DataManager.SpecialEpisodeProgress.rewardList[2].Rewards] : []);

        Session.EditAccount(account => GameSession.Furnish(account, SpecialRoom, except: isRoomFull ? [] : [8]));
        Session.LogIn();

        AssertOwnsForGood(expected);
        Assert.Equal(stepsTaken, PeriodEpisodeSystem.Instance.GetMyRewardStep());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_record_or_a_next_step_the_gauge_just_moves_on(bool hasRecord)
    {
        // Slots 1 to 5 are furnished beforehand, and the gauge ends at 6 of 8, or 0.75.
        OpenLobby(account => GameSession.Furnish(account, SpecialRoom, except: [6, 7, 8]));
        if (hasRecord)
            DataManager.SpecialEpisodeProgress.rewardList.Clear();
        else
            PeriodEpisodeSystem.Instance.InitPeriodeEpisodeSystem(null);
        var cutscenes = 0;

        Gauge.SetUI();
        Gauge.ShowAni(() => cutscenes++);
        Session.Run(1);

        // The callback has to run once even without a box to show. If it were skipped, whatever
        // waits for the gauge would never go on, and the blocker must not stay up either.
        Assert.Equal((1, 6 / 8f), (cutscenes, Gauge.Node.FindBelow<Slider>()!.Value));
        Assert.False(UILobbyMain.Instance.blocker.IsActive);
    }

    private static string?[] GoalPictures(Node popup) =>
        [.. popup.AllBelow<GoalStrip>(includeInactive: false).SelectMany(strip => strip.Shown).Select(goal => goal.Code)];

    /// <summary>
    /// The clock moves into the event before the login, and level 17 lies above the event's first
    /// level, so the lobby opens with the event on.
    /// </summary>
    private void OpenLobby(Action<Account> prepare)
    {
        Session.JumpTo(LiveEvent.PeriodEpisode);
        Session.OpenLobby(level: 17, prepare);
        Session.DismissPopups();
    }

    /// <summary>
    /// Furnishes the room's slots from the first given to the last, opens each box that a placement brings, and tells which slots
    /// brought one.
    /// </summary>
    private List<int> FurnishOpeningBoxes(int firstSlot, Action? afterEachSlot = null)
    {
        var boxSlots = new List<int>();
        for (var slot = firstSlot; slot <= 8; slot++)
        {
            if (PlaceShowsBox())
            {
                boxSlots.Add(slot);
                OpenBox();
            }

            // A cutscene follows in either case, since OpenBox waits for it to begin, and it has
            // to be read before the next slot can be placed.
            Session.ReadCutscenes();
            afterEachSlot?.Invoke();
        }

        return boxSlots;
    }

    /// <summary>
    /// Furnishes the first slot on offer and waits until either a cutscene begins or the gauge
    /// shows the box's title; no cutscene means a box. After true the caller has to deal with the
    /// box, after false with the cutscene.
    /// </summary>
    private bool PlaceShowsBox()
    {
        Session.Place(Session.OfferedSlots[0]);
        Session.RunUntil(() => Session.IsInCutscene || TextsOn(Gauge.Node).Contains(LocalizationText.GetText("Period_Reward_Title")));
        return !Session.IsInCutscene;
    }

    /// <summary>Opens the box on show, which offers to open only once its request has been let through and paid.</summary>
    private void OpenBox()
    {
        // The number of steps taken is also the index of the next box: 0 before the first. It is
        // read before the release, because payment moves it on. Entries with id 0 are empty places
        // and are left out.
        Reward[] prizes = [.. DataManager.SpecialEpisodeProgress.rewardList[PeriodEpisodeSystem.Instance.GetMyRewardStep()].Rewards
            .Where(prize => prize.Id != 0)];
        var expected = Belongings.After(purchases: 0, prizes);
        Session.Run(2.5f);
        // The request is still held after two and a half seconds, so the box must not offer to
        // open.
        Assert.DoesNotContain("Open", TextsOn(Gauge.Node));

        _line.Release();
        Session.Run(0.5f);
        // The items arrive with the server's answer, before the box is opened. The same check
        // after the opening shows that it adds nothing more.
        Assert.Equal(expected.Items, Belongings.Now.Items);
        Session.TapButton("Period_Reward_Open");
        Session.Run(1);
        // The tiles are read while the box stands open, before the wait that lasts into the
        // cutscene.
        var shown = TilesOn(Gauge.Node);
        Session.RunUntil(() => Session.IsInCutscene);

        Assert.Equal(prizes.Select(prize => prize.Count), shown.Select(prize => prize.Count));
        Assert.Equal(expected.Items, Belongings.Now.Items);
        // Time runs on while the box is shown and the minutes are rounded, so one minute less is
        // accepted.
        Assert.InRange(Belongings.Now.UnlimitedLifeMinutes, expected.UnlimitedLifeMinutes - 1, expected.UnlimitedLifeMinutes);
    }
}

/*
 * Plays the furnishing of rooms from end to end: choosing a variant, paying, the story that
 * follows, the room's reward, and what happens when the server is late, out of reach or disagrees.
 * The Enter helpers write the server's account first and then open the lobby on it, so a test
 * starts from a known purse and known empty slots. Choices go through the session's taps and
 * confirmations, while the gated transport holds or loses answers and EditAccount changes the
 * server behind the device's back. Tests then compare the device's purse, saved choices and
 * pictures with the server's. Disposal fails a test that left faults in the session.
 */
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class FurnishingTests : IDisposable
{
    /// <summary>
    /// Room codes are the stem of the other IDs: times 100 plus the slot's number gives the slot,
    /// and times 10 plus the variant, counted from 1, gives the item. The cottage's sofa is 1001105
    /// and its third variant 10011053.
    /// </summary>
    private const int Cottage = 10011;
    private const int Bedroom = 10012;
    private const int Cafe = 10021;
    private const int Terrace = 10022;
    /// <summary>
    /// The event's room, entered by EnterGarden and paid for in tickets instead of coins.
    /// </summary>
    private const int Garden = 20011;

    // The cottage's slots, by number.
    private const int Floor = 1;
    private const int Wall = 2;
    private const int Window = 3;
    private const int Bookcase = 4;
    private const int Sofa = 5;

    /// <summary>The sofa that the player has on show while the offline choices reach the server.</summary>
    private const int TriedOut = 1;
    private const int Table = 6;
    private const int Armchair = 7;
    private const int Boxes = 8;

    private readonly GameSession _session = new();
    private readonly GatedTransport _network;

    /// <summary>
    /// In place before any lobby opens, so the session's requests pass through the gate. A test
    /// sets Held to the address whose answer it wants to keep back, and Release then delivers or
    /// loses it.
    /// </summary>
    public FurnishingTests() => _session.World.Web.Transport = _network = new GatedTransport(_session.Server);

    /// <summary>What the room that is shown is paid with: coins in the career's rooms, tickets in the event's.</summary>
    private static (int Coins, int Jewels) Purse => (
        DataManager.CurrentEnteredEpisodeType == EPISODE_TYPE.CAREER ? DataManager.MyInfo.coin : PeriodEpisodeSystem.Instance.GetPeriodeCurrency(),
        DataManager.MyInfo.cash);

    /// <summary>
    /// SlotIndex counts from 0 and the constants above from 1. Sorting makes the order of the icons
    /// on screen irrelevant.
    /// </summary>
    private IEnumerable<int> Offered => _session.OfferedSlots.Select(panel => panel.MySlotInfo.SlotIndex + 1).Order();

    [Fact]
    public void A_new_player_is_led_from_the_prologue_through_the_first_slot_into_level_one()
    {
        _session.OpenLobby();
        // Read before the purchase, as a new player's purse is set by the game and not by this
        // test.
        var coins = Purse.Coins;
        Assert.Same(_session.Room.episodeData?.cutscenePrologue, Assert.Single(_session.ReadCutscenes()));
        Assert.Equal([Table], Offered);

        _session.TapSlot(_session.Slot(Table));
        // Tried at two stages, with the piece just taken up and with the chooser open, since the
        // tutorial has to hold the player at both.
        WanderOff();
        _session.DropHandle();
        WanderOff();
        _session.TapVariant(2);
        _session.ConfirmVariant();
        Assert.Equal([_session.Slot(Table).MySlotInfo.cutscene], _session.ReadCutscenes());
        // Variant 2 is the third, so its picture ends in 3.
        Assert.Equal((coins - 100, "10011063_img"), (Purse.Coins, _session.Slot(Table).ShownPicture));

        _session.TapButton("Lobby_Episodes");
        // The episodes button does nothing yet: the tutorial still leads to the start button.
        Assert.Null(_session.World.Objects.Find<UIEpisodeSelectWindow>());
        _session.Tap(_session.Find<UILobbyStartButton>());
        _session.Run(1.5f);
        _session.TapButton("Common_Play");
        _session.RunUntil(() => _session.World.Scenes.ActiveScene == nameof(EnumSceneNames.Ingame_LandScape));
        // The tutorial counts as done once the level is reached, so it is no longer available.
        Assert.False(DataManager.UserInfo.TutorialAvailibilityCheck(Enum_TutorialCode.FirstSlot));

        // Tries the ways out that a player might take (the back key, a tap on bare floor and
        // another slot) and checks that the table's state stays the same.
        void WanderOff()
        {
            var state = _session.Slot(Table).currentState;
            _session.Press(Key.Back);
            _session.Tap(new Vector2(1800, 700));
            _session.TapSlot(_session.Slot(Sofa));
            Assert.Equal(state, _session.Slot(Table).currentState);
        }
    }

    [Theory]
    [InlineData(0, false, 780, 50)]
    [InlineData(1, false, 1000, 35)]
    [InlineData(2, true, 740, 50)]
    public void A_piece_is_paid_for_once_and_makes_way_for_the_next(int variant, bool isOffline, int coins, int jewels)
    {
        EnterCottage(empty: [Sofa, Floor, Window]);
        // The floor is empty too but not offered: it shares an unlock group with the sofa and
        // comes after it, which is why it appears in the sofa's place at the end.
        Assert.Equal([Window, Sofa], Offered);
        _session.World.Web.IsOffline = isOffline;

        _session.Place(_session.Slot(Sofa), variant);
        _session.ReadCutscenes();

        // From 1000 coins and 50 jewels, the sofa's variants cost 220 coins, 15 jewels and 260
        // coins. The last is bought offline and is taken from the device's purse all the same.
        Assert.Equal((coins, jewels), Purse);
        // Saved choices count variants from 1 and the chooser counts them from 0, so variant 2 is
        // saved as 3.
        Assert.Equal(variant + 1, DataManager.EpisodeProgress.CurrentEpisodeProgressInfo.selectedSlotItems[Sofa - 1]);
        Assert.Equal([Floor, Window], Offered);
    }

    [Theory]
    [InlineData(5.1f, 1)]
    [InlineData(2, -2)]
    public void An_advert_variant_is_placed_only_when_the_advert_is_watched_out(float seconds, int placed)
    {
        EnterCottage(empty: [Wall, Window]);

        _session.Place(_session.Slot(Wall), variant: 1);
        _session.Run(seconds);
        // Back closes the advert. After 5.1 seconds it has run its length and the piece is placed;
        // after 2 it has not, so the slot stays empty at -2 and the chooser stays open for another
        // choice.
        _session.Press(Key.Back);
        _session.Run(3);

        Assert.Equal((placed, placed < 0), (_session.Slot(Wall).MySlotInfo.CurrnetSelectedItemIdx, _session.Chooser.IsSlotOpen()));
        // An advert variant costs neither coins nor jewels, whether it is placed or not.
        Assert.Equal((1000, 50), Purse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_variant_is_offered_as_needing_a_connection_while_there_is_none(bool isOffline)
    {
        EnterCottage(empty: [Wall, Window]);
        _session.World.Web.IsOffline = isOffline;

        _session.TapSlot(_session.Slot(Wall));
        _session.DropHandle();

        var entries = _session.Chooser.ShownEntries.ToList();
        // The wall's middle variant is the one for an advert. Offline it swaps its price for the
        // notice, and the other two keep theirs, since they can be bought without a connection.
        Assert.Equal([false, isOffline, false], entries.Select(entry => entry.ShowsNeedsConnection));
        Assert.Equal([true, !isOffline, true], entries.Select(entry => entry.ShowsPrice));
    }

    [Fact]
    public void An_advert_closed_after_a_restart_places_nothing()
    {
        EnterCottage(empty: [Wall, Window]);
        var wall = DataManager.EpisodeProgress.CurrentEpisodeProgressInfo.selectedSlotItems[Wall - 1];

        _session.Place(_session.Slot(Wall), variant: 1);
        // Just past the advert's length, so the reward is earned but the card is still open when
        // the game restarts.
        _session.Run(AdCard.Seconds + 0.1f);
        SceneController.ResetAndRestartGame();
        _session.Run(3);
        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
        // Closes the advert over the login screen, where the room that asked for it no longer
        // exists.
        _session.Press(Key.Back);
        _session.Run(1);

        Assert.Null(((LocalAdSdk)PlatformServices.Ads).Rewarded.Card);
        // Logging in loads the rooms again, so the comparison is with what was really saved and
        // not with a leftover in memory.
        _session.LogIn();
        Assert.Equal(wall, DataManager.EpisodeProgress.CurrentEpisodeProgressInfo.selectedSlotItems[Wall - 1]);
    }

    [Theory]
    [InlineData(Sofa, 0, nameof(PopupNotEnoughCoin))]
    [InlineData(Sofa, 1, nameof(PopUpProductStore))]
    [InlineData(Boxes, 0, nameof(PopupNotEnoughCoin))]
    public void What_the_player_cannot_afford_stays_as_it_was_and_tells_no_story(int slot, int variant, string popup)
    {
        // With 10 coins and 1 jewel, the sofa's 220 coins or 15 jewels and the boxes' 180 coins
        // are all out of reach. A lack of coins and a lack of jewels lead to different popups.
        EnterCottage(empty: [slot], coins: 10, jewels: 1);
        var shabby = _session.Slot(slot).ShownPicture;

        _session.Place(_session.Slot(slot), variant);

        Assert.Equal((popup, false, true), (_session.Popup?.GetType().Name, _session.IsInCutscene, UILobbyMain.Instance.IsShown));
        Assert.Equal(shabby, _session.Slot(slot).ShownPicture);
        Assert.Equal([slot], Offered);
    }

    // With its first answer lost, the device takes the piece as bought, and the server turns down the replay.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_the_server_turns_down_gives_back_its_slot_says_why_and_shows_the_server_purse(bool isFirstAnswerLost)
    {
        EnterCottage(empty: [Armchair]);
        // Only the server's account changes. The device still believes in 1000 coins, so its own
        // check lets the purchase through and the refusal has to come from the server.
        _session.EditAccount(account => (account.Coins, account.Jewels) = (40, 7));
        var shabby = _session.Slot(Armchair).ShownPicture;
        (_network.Held, _network.IsServedAtOnce) = (isFirstAnswerLost ? DefineValues.GetEpisodeSaveURI(EPISODE_TYPE.CAREER) : null, true);

        _session.Place(_session.Slot(Armchair));
        _session.Run(1);
        // The gate is lifted before the held answer is lost, so that the replay which follows is
        // not held as well.
        _network.Held = null;
        _network.Release(succeeds: false);
        _session.Run(1);

        var cottage = DataManager.EpisodeProgress.CurrentEpisodeProgressInfo;
        // A refused choice is saved as -1 again, and the purse is the server's 40 and 7, not the
        // device's old sums less the price.
        Assert.Equal(((40, 7), -1), (Purse, cottage.selectedSlotItems[Armchair - 1]));
        var notice = _session.Find<ErrorPopup>().Node.AllBelow<Label>();
        Assert.Contains(notice, label => label.Text.Contains("fewer coins or jewels on the server"));
        Assert.Contains(_session.Find<UITopUIGroupInfo>().Node.AllBelow<Label>(), label => label.Text == "40");
        // Dropping an item's last digit leaves its slot's ID, 10011071 becoming 1001107, so this
        // covers all variants of the armchair.
        Assert.DoesNotContain(cottage.boughtSlotItems, itemID => itemID / 10 == (Cottage * 100) + Armchair);
        _session.DismissPopups();
        _session.ReadCutscenes();
        // Checked after the stories are read, because the armchair's cutscene may already have
        // been under way when the refusal came.
        Assert.Equal(shabby, _session.Slot(Armchair).ShownPicture);
        Assert.Equal([Armchair], Offered);
    }

    // The server has a choice, but its answer is lost, and the player opens the store as the replay is on its way: the server has
    // taken the replay by the time the player would buy (as it took the choice), or takes it only after. The replay's answer sets the
    // device's purse from the server's, so the purchase waits for it, and none of its jewels may be lost or counted twice.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_waits_for_a_replay_on_its_way_and_keeps_what_was_bought(bool isServedAtOnce)
    {
        EnterCottage(empty: [Armchair, Sofa]);
        (_network.Held, _network.IsServedAtOnce) = (DefineValues.GetEpisodeSaveURI(EPISODE_TYPE.CAREER), true);
        _session.Place(_session.Slot(Armchair));
        _session.Run(1);
        // Has to be set before the first answer is lost: it decides how the gate treats the replay
        // that is sent next.
        _network.IsServedAtOnce = isServedAtOnce;
        // Held still names the save address, so the replay sent after this loss is caught in turn.
        _network.Release(succeeds: false);
        _session.Run(1);
        _session.ReadCutscenes();
        _session.DismissPopups();
        // Taken after the armchair is placed and before the store is used, so the 700 jewels are
        // the only difference to expect.
        var jewels = DataManager.MyInfo.cash;
        // Makes sure that the replay is really on its way; otherwise the test would pass without
        // any waiting.
        Assert.True(NetworkClient.Instance.networkCore.IsSoleRequestInFlight);

        _session.StartStore();
        _session.ShowPopup<StorePopup>(_ => PopUpJewelStore.Template);
        _session.TapPriceOf(nameof(EnumProductList.qz_jewel_700));
        // The tap on the price is remembered but no sheet opens, as the replay's answer could
        // still overwrite the purse.
        Assert.Null(_session.World.Objects.Find<StoreSheet>());
        _network.Held = null;
        _network.Release();
        _session.Run(1);
        BuyAndMatchTheServer(jewelsBefore: jewels);
    }

    // A choice made offline waits to be replayed while the store's sheet is open, and goes out once the purchase is answered.
    [Fact]
    public void No_replay_goes_out_while_the_store_s_sheet_is_open()
    {
        EnterCottage(empty: [Armchair, Sofa]);
        // Started while there is a connection, before the choice is made offline.
        _session.StartStore();
        _session.World.Web.IsOffline = true;
        _session.Place(_session.Slot(Armchair));
        _session.ReadCutscenes();
        _session.ShowPopup<StorePopup>(_ => PopUpJewelStore.Template);
        _session.TapPriceOf(nameof(EnumProductList.qz_jewel_700));
        var jewels = DataManager.MyInfo.cash;

        _session.World.Web.IsOffline = false;
        _session.Run(3);
        // Three seconds online would be enough for a replay to leave, yet the choice is still
        // queued because the sheet is open.
        Assert.Equal(1, NetworkClient.Instance.networkCore.GetFailedMsgQSize);
        BuyAndMatchTheServer(jewelsBefore: jewels);
    }

    // Another copy of the device has spent coins by the time the choices reach the server, which turns down those it cannot pay for.
    // The player is trying out another variant as the answers come, and sees what stands once the chooser is closed, or at once where
    // the last choice is turned down. The event's room is paid in tickets.
    [Theory]
    [InlineData(new[] { 0, 2 }, null, 0)] // both turned down: the slot is empty again
    [InlineData(new[] { 2, 0, 2 }, 0, 230)] // the first and the last turned down, the one between stands
    [InlineData(new[] { 2, 0, 1, 2 }, 0, 230, 0)] // the last leads back past another turned down to the one that stands
    [InlineData(new[] { 2, 0 }, 0, 230)] // the first turned down, the last stands and spends what the first gave back
    [InlineData(new[] { 2, 1 }, 1, 230)] // a design for jewels stands after one for coins turned down
    [InlineData(new[] { 1, 0 }, 0, 1000, 10)] // one for coins stands after one for jewels turned down
    [InlineData(new[] { 2, 1, 0 }, 0, 230, 10)] // two turned down, for coins and for jewels, before the last stands
    [InlineData(new[] { 2, 0 }, 0, 82, null, Garden)]
    [InlineData(new[] { 2, 0, 2 }, 0, 82, null, Garden)]
    [InlineData(new[] { 2, 1, 0 }, 0, 82, 10, Garden)]
    public void Choices_made_offline_for_one_slot_leave_what_the_server_took_of_them(
        int[] variants, int? standing, int coinsOnServer, int? jewelsOnServer = null, int episode = Cottage)
    {
        // Take 230 coins on the server and the choices 2, 0, 2. The first costs 260 and is
        // refused, the second costs 220 and leaves 10, and the third is refused for want of 260.
        // So variant 0 stands, although the device had room in its purse for all three.
        if (episode == Garden)
            EnterGarden(empty: [Sofa, Floor]);
        else
            EnterCottage(empty: [Sofa, Floor]);
        var shabby = _session.Slot(Sofa).ShownPicture;
        _session.World.Web.IsOffline = true;

        _session.Place(_session.Slot(Sofa), variants[0]);
        _session.ReadCutscenes();
        // The sofa is placed by now, so its icon opens the chooser directly, with no handle to
        // drop.
        foreach (var variant in variants.Skip(1))
        {
            _session.Slot(Sofa).OnClickIcon();
            _session.Run(0.6f);
            _session.TapVariant(variant);
            _session.ConfirmVariant();
        }

        // Edited while the device is offline, so that the new purse is in force before the first
        // choice arrives.
        _session.EditAccount(account =>
        {
            if (episode == Garden)
                _session.GiveTickets(account, coinsOnServer);
            else
                account.Coins = coinsOnServer;
            account.Jewels = jewelsOnServer ?? account.Jewels;
        });
        // Opens the chooser and tries a variant without confirming it, so the answers come while
        // something unsaved is on show.
        _session.Slot(Sofa).OnClickIcon();
        _session.Run(0.6f);
        _session.TapVariant(TriedOut);
        _session.World.Web.IsOffline = false;
        _session.WaitForServer();

        // EditAccount hands the account to a callback, so the server's values are carried out
        // through these variables.
        var (placed, bought, coins, jewels) = (-1, Array.Empty<int>(), 0, 0);
        _session.EditAccount(account =>
        {
            var room = account.RoomOf(episode);
            // A slot that the server has no choice for is missing from Placed and is read as -1,
            // the device's mark for an empty slot.
            placed = room.Placed.GetValueOrDefault((episode * 100) + Sofa, -1);
            var tickets = account.ProgressIn(LiveEvent.PeriodEpisode).Count;
            (bought, coins, jewels) = ([.. room.Bought.Where(IsSofa).Order()], episode == Garden ? tickets : account.Coins, account.Jewels);
        });
        var room = DataManager.EnteredEpisodeProgress.CurrentEpisodeProgressInfo;
        Assert.Equal((placed, (coins, jewels)), (room.selectedSlotItems[Sofa - 1], Purse));
        Assert.Equal(bought, room.boughtSlotItems.Where(IsSofa).Order());
        // The addition is done before the fallback: variant 0 becomes 1, and null stays null
        // through the addition and ends as -1.
        Assert.Equal(standing + 1 ?? -1, placed);
        var stands = placed < 0 ? shabby : $"{episode}0{Sofa}{placed}_img";
        // If the last choice stands, the chooser stays open and the tried variant is still shown,
        // 10011052_img in the cottage. If the last is refused, the room shows at once what the
        // server kept.
        Assert.Equal(standing == variants[^1] ? $"{episode}0{Sofa}{TriedOut + 1}_img" : stands, _session.Slot(Sofa).ShownPicture);
        _session.DismissPopups();
        // Closes the chooser where it is still open, after which both cases have to show the
        // standing piece.
        _session.Press(Key.Back);
        _session.Run(0.6f);
        Assert.Equal((false, stands), (_session.Chooser.IsSlotOpen(), _session.Slot(Sofa).ShownPicture));

        bool IsSofa(int itemID) => itemID / 10 == (episode * 100) + Sofa;
    }

    [Fact]
    public void A_demolition_comes_alone_and_leaves_nothing()
    {
        EnterCottage(empty: [Boxes, Sofa, Wall]);
        // The boxes hide the other empty slots from the offer: they have to be cleared away first.
        Assert.Equal([Boxes], Offered);

        _session.Place(_session.Slot(Boxes));
        _session.ReadCutscenes();

        // Clearing costs 180 coins and leaves no picture, so null is the finished state here and
        // not a missing image.
        Assert.Equal((820, null), (Purse.Coins, _session.Slot(Boxes).ShownPicture));
        Assert.Equal([Wall, Sofa], Offered);
    }

    [Fact]
    public void Backing_out_at_any_stage_puts_the_room_back()
    {
        EnterCottage(empty: [Sofa, Floor, Window, Armchair]);
        var shabby = _session.Slot(Sofa).ShownPicture;

        _session.TapSlot(_session.Slot(Sofa));
        Assert.Empty(Offered);
        // The reach of the drop lies between these two tries: 201 away misses and leaves the
        // chooser closed, while 199 below is accepted.
        _session.DropHandle(miss: 201);
        Assert.False(_session.Chooser.IsSlotOpen());
        _session.Press(Key.Back);
        Assert.Equal([Sofa, Armchair], Offered);

        _session.TapSlot(_session.Slot(Sofa));
        _session.DropHandle(miss: 199);
        // Dropping the handle shows the first of three variants at once, before any is tapped and
        // before anything is paid.
        Assert.Equal(("10011051_img", 3), (_session.Slot(Sofa).ShownPicture, _session.Chooser.ShownEntries.Count()));

        // The chooser stands over the window while the sofa is tried, so the tea table in front takes the tap.
        _session.TapSlot(_session.Slot(Table));
        // Leaving by a tap elsewhere brings back the old picture, so a variant that was only tried
        // does not linger.
        Assert.Equal((shabby, false), (_session.Slot(Sofa).ShownPicture, _session.Chooser.IsSlotOpen()));
        Assert.True(UILobbyMain.Instance.IsShown);

        // The old window is not on offer yet, and a tap on it must not cost the player the icons.
        _session.TapSlot(_session.Slot(Window));
        Assert.Equal([Sofa, Armchair], Offered);
        Assert.Equal((1000, 50), Purse);
    }

    [Theory]
    [InlineData(Sofa, true)]      // at the foot the tray hides most of the tea table, and the sofa seems to stand before it
    [InlineData(Armchair, false)] // nothing stands in front of the armchair
    [InlineData(Table, false)]    // nor of the table, which the room lifts clear of the tray
    [InlineData(Bookcase, false)] // the tray at the top would hide more of the bookcase itself
    public void The_chooser_leaves_in_sight_what_stands_in_front_of_the_piece_being_tried(int slot, bool isAtTop)
    {
        EnterCottage(empty: [Sofa, Floor, Window, Armchair]);
        var panel = _session.Slot(slot);
        _session.TapSlot(panel);
        // Furnished pieces, here the table and the bookcase, open the chooser at a tap; the empty
        // sofa and armchair first need the handle dropped.
        if (!panel.IsPurchaced())
            _session.DropHandle();
        _session.Run(1);

        var tray = _session.Chooser.Footprint(_session.Chooser.IsAtTop);
        Assert.True(_session.Chooser.IsOpen(panel.MySlotInfo.SlotIndex));
        Assert.Equal(isAtTop, _session.Chooser.IsAtTop);
        // Wherever it stands, the tray has to lie wholly on the screen.
        Assert.InRange(tray.Min.Y, 0, Screen.Height - tray.Height);
        // Heights grow upwards, so the tray clears the tea table when its lower edge is at or
        // above the top of the table's picture.
        if (slot == Sofa)
            Assert.True(tray.Min.Y >= _session.Slot(Table).PictureArea?.Max.Y, $"The tray comes down to {tray.Min.Y}.");

        // Bought from the top, the piece is placed, and the next choice starts from the foot again.
        _session.TapVariant(2);
        _session.ConfirmVariant();
        _session.ReadCutscenes();
        Assert.Equal(GlobalFunctions.GetSlotImageName(panel.MySlotInfo.itemList[2].itemID), panel.ShownPicture);
        // The bookcase is a piece that is tried from the foot, so a tray still at the top would be
        // left over from the last choice.
        _session.TapSlot(_session.Slot(Bookcase));
        Assert.Equal((true, false), (_session.Chooser.IsSlotOpen(), _session.Chooser.IsAtTop));
    }

    [Fact]
    public void A_piece_taken_up_while_a_cutscene_closes_is_put_down_again_and_the_bars_come_back()
    {
        EnterCottage(empty: [Sofa, Window]);
        _session.Place(_session.Slot(Sofa));
        _session.RunUntil(() => _session.IsInCutscene);
        // Closed from code, to reach the moment of closing without reading the lines.
        _session.Find<UICutscene>().UIClose();
        // Short enough to be still within the closing, while the cutscene is on its way out.
        _session.Run(0.3f);

        // The cutscene's backdrop covers the screen, so only a press past its edge reaches a slot; the icon is tapped directly.
        _session.Slot(Table).OnClickIcon();
        _session.Run(1.2f);

        // The closing wins: the chooser is shut again and the bars return, so the player is not
        // left in a lobby without controls.
        Assert.Equal((false, false, true), (_session.IsInCutscene, _session.Chooser.IsSlotOpen(), UILobbyMain.Instance.IsShown));
        Assert.Equal([Window], Offered);
    }

    [Theory]
    [InlineData(Cottage, Sofa, 260)]
    [InlineData(Garden, 5, 85)]
    public void A_placed_piece_changes_only_on_request_and_each_variant_is_bought_once(int episode, int slot, int price)
    {
        // One other slot is left empty in either room, so the room is not finished and no epilogue
        // gets in the way.
        if (episode == Garden)
            EnterGarden(empty: [1]);
        else
            EnterCottage(empty: [Floor]);

        Change(to: 2);
        // Confirms without tapping a variant, which has to keep the standing piece and cost
        // nothing.
        Change(to: null);
        Assert.Equal(2, _session.Slot(slot).MySlotInfo.CurrnetSelectedItemIdx);
        // Variant 0 came with the furnished room and counts as bought, so going back to it is
        // free, and so is the return to 2. In the cottage only 260 is spent, leaving 740.
        Change(to: 0);
        Change(to: 2);

        Assert.Equal((1000 - price, 50), Purse);
        Assert.False(_session.IsInCutscene);
        _session.Slot(slot).OnClickIcon();
        // Only the middle variant still has a price, as the first and the third are owned by now.
        Assert.Equal([false, true, false], _session.Chooser.ShownEntries.Select(entry => entry.ShowsPrice));

        void Change(int? to)
        {
            _session.Slot(slot).OnClickIcon();
            _session.Run(0.6f);
            if (to is { } variant)
                _session.TapVariant(variant);
            _session.ConfirmVariant();
        }
    }

    [Theory]
    [InlineData(null, false)] // the design that stands there
    [InlineData(1, false)]
    [InlineData(2, true)] // one that the server then finds the player cannot pay for
    public void A_choice_confirmed_on_a_placed_piece_leaves_the_other_icons_offered(int? variant, bool isRefused)
    {
        EnterCottage(empty: [Sofa, Floor, Window]);
        _session.Place(_session.Slot(Sofa));
        _session.ReadCutscenes();
        Assert.Equal([Floor, Window], Offered);
        // Emptied on the server alone, after the sofa is paid for, so the device accepts the next
        // choice and the server refuses it.
        if (isRefused)
            _session.EditAccount(account => account.Coins = 0);
        // Read after the first purchase: a refusal has to lead back to this piece and not to the
        // shabby sofa.
        var placed = _session.Slot(Sofa).ShownPicture;

        _session.Slot(Sofa).OnClickIcon();
        _session.Run(0.6f);
        if (variant is { } other)
            _session.TapVariant(other);
        _session.ConfirmVariant();
        // Clears the notice that a refusal brings, which would otherwise stand over the lobby.
        _session.DismissPopups();

        Assert.Equal([Floor, Window], Offered);
        Assert.True(UILobbyMain.Instance.IsShown);
        if (variant is null || isRefused)
            Assert.Equal(placed, _session.Slot(Sofa).ShownPicture);
        else
            Assert.NotEqual(placed, _session.Slot(Sofa).ShownPicture);
    }

    [Theory]
    [InlineData(Cottage, false)]
    [InlineData(Cottage, true)]
    [InlineData(Garden, false)]
    [InlineData(Garden, true)]
    public void The_epilogue_plays_once_after_the_last_slots_cutscene_whenever_the_server_answers(int episode, bool isAnswerLate)
    {
        if (episode == Garden)
            EnterGarden(empty: [7]);
        else
            EnterCottage(empty: [7]);
        // A late answer is held until the last slot's cutscene has closed, so the epilogue is
        // tested both with the server's word already there and without it.
        _network.Held = isAnswerLate ? DefineValues.GetEpisodeSaveURI(DataManager.CurrentEnteredEpisodeType) : null;

        _session.Place(_session.Slot(7));
        _session.RunUntil(() => _session.IsInCutscene);
        var player = _session.Find<UICutscene>();
        Assert.Same(_session.Slot(7).MySlotInfo.cutscene, player.cutsceneInfo);
        // Closed as soon as it begins, leaving the clock below to carry it out of sight before the
        // held answer is let through.
        player.UIClose();
        _session.Run(1.2f);
        _network.Release();
        _session.Run(0.5f);

        // Exactly one story follows, so the closing and the answer do not each start the epilogue.
        Assert.Same(_session.Room.episodeData?.cutsceneEpilogue, Assert.Single(_session.ReadCutscenes()));
        // Time enough for a second epilogue to show itself, and for the reward to appear.
        _session.Run(7);
        Assert.False(_session.IsInCutscene);
        // Only the career's room pays a reward on finishing; the event's room ends with the
        // epilogue, though the server marks both as cleared.
        Assert.Equal(episode == Cottage, _session.Popup is EpisodeRewardPopup);
        _session.EditAccount(account => Assert.True(account.RoomOf(episode).IsCleared));
    }

    [Fact]
    public void A_finished_room_pays_its_reward_and_opens_the_next()
    {
        OpenOnTheCottageFurnished();
        _session.ReadCutscenes();
        _session.RunUntil(() => _session.Popup is EpisodeRewardPopup);
        _session.Run(1.2f);

        _session.TapButton("Common_Claim");
        Assert.Equal([nameof(ReviewPopup), nameof(PopUpEpisodeShare)], _session.DismissPopups());
        // The account began with nothing, so these 100 coins are the reward alone.
        Assert.Equal((100, 0), Purse);
        // The reward includes an hour of unlimited lives; up to 20 seconds of it may have run off
        // while the popups were dismissed.
        Assert.InRange(DataManager.UserInfo.lifeData.GetUnlimitedTimeLeft(), 3580, 3600);
        Assert.True(File.Exists(_session.Find<EpisodeScreenShotCapture>().FilePathScreenShot));

        _session.World.Objects.All<UIEpisodeSelectCell>().Single(card => card.Index == 1).OnClick();
        _session.Run(1);
        // The new room opens on its prologue, which keeps the lobby's bars away until it has been
        // read.
        Assert.Equal((10012, true, false), (DataManager.CurrentEpisodeCode, _session.IsInCutscene, UILobbyMain.Instance.IsShown));
        _session.ReadCutscenes();
        Assert.Equal([8], Offered);
    }

    [Fact]
    public void A_finished_rooms_reward_reaches_the_top_bar_only_as_it_is_claimed()
    {
        OpenOnTheCottageFurnished();
        // Taken before the epilogue, so any early change to the bar shows up at the popup.
        var before = GameSession.TopBar();
        _session.ReadCutscenes();
        _session.RunUntil(() => _session.Popup is EpisodeRewardPopup);
        _session.Run(1.2f);
        Assert.Equal(before, GameSession.TopBar());

        _session.TapButton("Common_Claim");
        // The reward takes a moment to reach the bar after the claim, so the bar is read only when
        // it has settled.
        _session.Run(3);

        Assert.Equal(("100", true), GameSession.TopBar());
    }

    [Fact]
    public void A_finished_rooms_reward_is_kept_when_its_popup_is_swept_away_unclaimed()
    {
        OpenOnTheCottageFurnished();
        _session.ReadCutscenes();
        _session.RunUntil(() => _session.Popup is EpisodeRewardPopup);

        // As a league prize that lands meanwhile does.
        PopupManager.Instance.ClearAll();
        _session.Run(1);

        // The device and the server have to agree on the 100 coins, so the reward did not depend
        // on the claim button.
        Assert.Equal((100, 100), (Purse.Coins, _session.ServerHoldings().Coins));
        Assert.InRange(DataManager.UserInfo.lifeData.GetUnlimitedTimeLeft(), 3580, 3600);
        _session.Run(3);
        // The bar catches up as well, although nobody tapped to claim.
        Assert.Equal(("100", true), GameSession.TopBar());
    }

    [Fact]
    public void A_room_that_the_server_finds_unfinished_pays_no_reward_and_comes_back_as_the_server_has_it()
    {
        OpenOnTheCottageFurnished();
        // The device still has the full room and plays the epilogue, while the server misses the
        // sofa and so cannot clear it.
        _session.EditAccount(account => account.RoomOf(Cottage).Placed.Remove((Cottage * 100) + Sofa));

        _session.ReadCutscenes();
        _session.Run(10);
        Assert.IsNotType<EpisodeRewardPopup>(_session.Popup);
        // Opening the lobby again brings in the server's rooms, which replace the device's idea of
        // a finished cottage.
        _session.OpenLobby();

        Assert.Equal((0, 0), Purse);
        var cottage = DataManager.EpisodeProgress.episodeProgressInfo.Single(room => room.episodeCode == Cottage);
        Assert.Equal(-1, cottage.selectedSlotItems[Sofa - 1]);
    }

    [Fact]
    public void A_room_that_the_server_has_cleared_already_pays_no_second_reward_on_the_device()
    {
        // As a device does whose copy of the rooms is older than the account's.
        OpenOnTheCottageFurnished();
        _session.EditAccount(account => account.RoomOf(Cottage).IsCleared = true);

        // The device does not know that the room is cleared, so it still tells the epilogue; only
        // the reward is withheld.
        _session.ReadCutscenes();
        _session.Run(10);
        Assert.IsNotType<EpisodeRewardPopup>(_session.Popup);
        _session.OpenLobby();

        Assert.Equal((0, 0), Purse);
        Assert.True(DataManager.EpisodeProgress.episodeProgressInfo.Single(room => room.episodeCode == Cottage).isEpiloguePlayed);
    }

    [Theory]
    [InlineData("0.2 0.1 1.0 3.0", "2 3 4")]
    [InlineData("0.2 placed 1.0 3.0", "1 3 4")]
    [InlineData("3.0 2.0 1.0 0.0", "4 3 2")]
    [InlineData("-1.0 2.0", "2")]
    public void Each_unlock_group_offers_its_first_empty_slot(string priorities, string offered)
    {
        // Each word is a slot numbered from 1. A word such as 0.2 gives its unlock group and its
        // order within it, and one without a dot is a slot already placed. In the first row slot 2
        // comes before slot 1, as 0.1 precedes 0.2. The third row offers three groups of four,
        // lowest first, and a negative group is not offered.
        var slots = priorities.Split(' ').Select((text, index) => text.Split('.') is [var group, var order]
            ? new DecorationItemSlot { slotID = index + 1, priority_1 = int.Parse(group), priority_2 = int.Parse(order) }
            : new DecorationItemSlot { slotID = index + 1, CurrnetSelectedItemIdx = 0 });

        Assert.Equal(offered, string.Join(' ', UIEpisodeContainerBase.FindPlaceableSlots(slots)));
    }

    [Theory]
    [InlineData(100, 0, 150)]
    [InlineData(0, 0, 150)]
    [InlineData(145, 0, 145)]
    public void Icons_whose_middles_are_too_close_are_pushed_apart(float dx, float dy, float distance)
    {
        var (first, second) = (new Vector2(500, 500), new Vector2(500 + dx, 500 + dy));

        // Each call may move both points a little and says whether it did, so it is repeated until
        // they rest. A pair in the very same place has to part too, while one at 145 is near
        // enough to 150 to be left alone.
        while (UIEpisodeDataContainer.CheckAndMoveSlotPosition(ref first, ref second))
        {
        }

        Assert.Equal(distance, Vector2.Distance(first, second), 0.5f);
    }

    [Theory]
    [InlineData(Cottage)]
    [InlineData(Bedroom)]
    [InlineData(Cafe)]
    [InlineData(Terrace)]
    [InlineData(Garden)]
    public void No_two_offered_icons_meet_at_any_stage_of_furnishing_a_room(int episode)
    {
        EnterRoom(episode);
        // These are the room's own slot objects, so what Place writes into them is what the room
        // goes by.
        var slots = _session.Room.Panels.Select(panel => panel.MySlotInfo).ToList();
        var meetings = new List<string>();
        foreach (var placed in Furnishings(slots))
        {
            Place(placed);
            // Place only changes the data, so the room has to confirm it before the offered icons
            // are read.
            _session.Room.ConfirmSlotItem();

            // The icons bob up and down, each in its own time, so they are looked at across a whole bob.
            for (var look = 0; look < 4; look++)
            {
                _session.Run(0.5f);
                var icons = _session.OfferedSlots;
                // Comparing slot IDs takes each pair once and keeps an icon from being tested
                // against itself.
                meetings.AddRange(
                    from first in icons
                    from second in icons
                    where first.MySlotInfo.slotID < second.MySlotInfo.slotID && Meet(first, second)
                    select $"{first.MySlotInfo.itemName} and {second.MySlotInfo.itemName}");
            }
        }

        // Overlaps are gathered over all stages first, so a failure names each pair of slots once
        // instead of stopping at the first.
        Assert.Empty(meetings.Distinct());

        // Reads a set of placed slots from the bits of a number: 5 is binary 101, so the first and
        // third slots get their first variant and the rest are emptied.
        void Place(int placed)
        {
            foreach (var (index, slot) in slots.Index())
                slot.CurrnetSelectedItemIdx = ((placed >> index) & 1) == 1 ? 0 : -1;
        }

        // Every set of placed slots that a player can reach by filling offered slots one at a time, but the finished room.
        IEnumerable<int> Furnishings(List<DecorationItemSlot> all)
        {
            // A breadth-first search from the empty room. The set of seen numbers keeps it finite
            // and small, since placing slot 1 then 2 leads to the same number as 2 then 1.
            var (seen, waiting) = (new HashSet<int> { 0 }, new Queue<int>([0]));
            while (waiting.TryDequeue(out var placed))
            {
                // Has to come before the search for placeable slots, which reads the state of the
                // slots themselves.
                Place(placed);
                foreach (var id in UIEpisodeContainerBase.FindPlaceableSlots(all))
                {
                    var next = placed | (1 << all.FindIndex(slot => slot.slotID == id));
                    if (seen.Add(next))
                        waiting.Enqueue(next);
                }
            }

            // The finished room has all bits set, 255 for eight slots, and offers no icons. The
            // search is complete when this returns, so its use of Place does not disturb the loop
            // that walks the result.
            return seen.Where(placed => placed != (1 << all.Count) - 1).Order();
        }

        // Compares the icons part by part as they lie on screen, so empty corners between parts do
        // not count, and parts that merely touch have an overlap of 0.
        static bool Meet(UIEpisodeSlotItem first, UIEpisodeSlotItem second) =>
            first.IconParts.Any(part => second.IconParts.Any(other =>
                TutorialLook.Overlap(TutorialLook.OnScreen(part), TutorialLook.OnScreen(other)) > 0));
    }

    public void Dispose()
    {
        // Taken before the session goes and checked after it, so a fault does not keep the session
        // from being released.
        var faults = _session.Faults.ToList();
        _session.Dispose();
        Assert.Empty(faults);
    }

    /// <summary>The lobby of a player with no coins or jewels, whose cottage is furnished but not yet cleared.</summary>
    private void OpenOnTheCottageFurnished() => _session.OpenLobby(level: 2, account =>
    {
        (account.Coins, account.Jewels) = (0, 0);
        GameSession.Furnish(account, Cottage);
        // Set after furnishing, so that the epilogue and the reward are still to come when the
        // lobby opens.
        account.RoomOf(Cottage).IsCleared = false;
    });

    /// <summary>Buys 700 jewels on the store's sheet, and checks that the device keeps them and ends as the server does.</summary>
    private void BuyAndMatchTheServer(int jewelsBefore)
    {
        _session.AnswerStoreSheet(buy: true);
        // The purchase can set off a waiting replay, so the two sides are compared only when the
        // server has nothing left to answer.
        _session.WaitForServer();

        var onServer = (0, 0);
        _session.EditAccount(account => onServer = (account.Coins, account.Jewels));
        Assert.Equal((onServer, jewelsBefore + 700), (Purse, DataManager.MyInfo.cash));
        // An empty queue shows that the held or offline choice got through too, not just the
        // purchase.
        Assert.Equal(0, NetworkClient.Instance.networkCore.GetFailedMsgQSize);
    }

    private void EnterCottage(int[] empty, int coins = 1000, int jewels = 50) => Enter(level: 2, Cottage, empty, coins, jewels);

    private void EnterRoom(int episode)
    {
        if (episode == Garden)
        {
            // All eight slot numbers are listed as empty, so the garden starts with nothing
            // placed.
            EnterGarden(empty: [.. Enumerable.Range(1, 8)]);
            return;
        }

        _session.OpenLobby(level: 2, account =>
        {
            // Rooms open in the order of their codes, so those before the wanted one are furnished
            // first: for the terrace, that is the cottage, the bedroom and the café.
            foreach (var earlier in ((int[])[Cottage, Bedroom, Cafe]).Where(code => code < episode))
                GameSession.Furnish(account, earlier);
            account.CurrentEpisode = episode;
            GameSession.Furnish(account, episode, except: [.. Enumerable.Range(1, 8)]);
        });
        _session.DismissPopups();
    }

    private void EnterGarden(int[] empty)
    {
        // The clock has to stand within the event before the lobby opens, or there would be no
        // garden to enter.
        _session.JumpTo(LiveEvent.PeriodEpisode);
        Enter(level: 20, Garden, empty, 1000, 50);
        // The lobby opens on a career room, so the type is set first and the switch then loads the
        // event's room by it.
        DataManager.CurrentEnteredEpisodeType = EPISODE_TYPE.SPECIAL;
        LobbyScene.Instance.SwitchEpisode();
        _session.Run(2);
    }

    private void Enter(int level, int episode, int[] empty, int coins, int jewels)
    {
        _session.OpenLobby(level, account =>
        {
            (account.Coins, account.Jewels) = (coins, jewels);
            // As many tickets as coins, so that tests can expect the same starting sum in either
            // kind of room.
            _session.GiveTickets(account, coins);
            // Counts the event's steps as taken already, so none is left to come up during a test.
            account.PeriodStepsTaken = _session.Server.Tables.PeriodEpisode.Steps.Count;
            GameSession.Furnish(account, episode, empty);
        });
        // Greetings that open with the lobby would take the first taps, so they are closed before
        // the test begins.
        _session.DismissPopups();
    }
}

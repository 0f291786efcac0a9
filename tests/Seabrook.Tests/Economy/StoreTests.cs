/*
 * Covers the jewel store, its packages, the shops that sell boosters and items for jewels, and the
 * popups that lead to or from them. Most tests call LogIn, which sets the purse and readies the
 * store and the popups without a lobby, then open one popup and tap it as a player would. Expected
 * belongings are worked out before the purchase and compared after it, mostly across a new login.
 * Some tests change the client's copy of the shop tables or the server's account in between, to
 * separate what each side believes.
 */
using Seabrook.LocalServer;
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public sealed class StoreTests : ShoppingTest
{
    private const string Package = nameof(EnumPackageBundleProductList.qz_package_jewel_300);

    /// <summary>
    /// A price equal to the purse passes. One jewel more opens the store, from level 24 with the
    /// starter pack ahead of it, and offline just the connection popup.
    /// </summary>
    [Theory]
    [InlineData(100, 30, false, "")]
    [InlineData(101, 23, false, "PopUpProductStore")]
    [InlineData(101, 24, false, "PopUpStaterPack PopUpProductStore")]
    [InlineData(101, 24, true, "PopUpConnectionLost")]
    public void The_jewel_check_spends_nothing_and_leads_a_short_purse_to_the_store(int price, int level, bool isOffline, string popups)
    {
        LogIn(level, jewels: 100);
        Session.World.Web.IsOffline = isOffline;

        Assert.Equal(popups == "", PaymentManager.Instance.CheckJewel(price));
        Assert.Equal(popups, string.Join(' ', Session.DismissPopups()));
        // The check answers whether the purse suffices; taking the jewels is left to the caller,
        // so even the passing row still has 100.
        Assert.Equal(100, DataManager.MyInfo.cash);
    }

    [Fact]
    public void A_store_that_is_not_ready_opens_at_the_second_try()
    {
        // Logs in through the session, not through this class's LogIn, because that would start
        // the store.
        Session.LogIn(level: 10);
        Session.SetUpPopups();

        PaymentManager.Instance.PopUpJewelShop();
        Assert.Equal([nameof(PopUpConnectionLost)], Session.DismissPopups());
        // Nothing here starts the store explicitly, so the first, failed try has to do it for the
        // second to succeed.
        PaymentManager.Instance.PopUpJewelShop();
        Assert.Equal([nameof(PopUpProductStore)], Session.DismissPopups());
    }

    /// <summary>
    /// The rows differ in the popup too: one uses the plain PopUpJewelStore template, the other the
    /// library's store.
    /// </summary>
    [Theory]
    [InlineData(false, nameof(EnumProductList.qz_jewel_700), 700)]
    [InlineData(true, nameof(EnumProductList.qz_jewel_4500), 4500)]
    public void Jewels_are_granted_as_shown_and_named_alike_by_the_store_and_its_sheet(bool isPlainStore, string productId, int jewels)
    {
        LogIn();
        var store = Session.ShowPopup<StorePopup>(library => isPlainStore ? PopUpJewelStore.Template : library.PopUpJewelStore);
        var name = LocalizationText.GetText(PopUpJewelStore.NameOf(Enum.Parse<EnumProductList>(productId)));
        Assert.Contains(Labels.Digits(jewels), TextsOn(store.Node));
        Assert.Contains(name, TextsOn(store.Node));
        var expected = Belongings.After(purchases: 1, Jewels(jewels));

        Session.TapPriceOf(productId);
        Assert.Contains(name, TextsOn(Session.Find<StoreSheet>().Node));
        Session.AnswerStoreSheet(buy: true);

        Assert.Null(Session.Popup);
        AssertOwnsForGood(expected);
    }

    [Fact]
    public void A_store_on_its_way_out_starts_no_second_purchase()
    {
        LogIn();
        var store = OpenStore();
        // Proves that there was something to reach, without which the empty result below would
        // mean nothing.
        Assert.NotEmpty(Session.ControlsInReach(store.Node));

        store.Close();

        // No time has run since Close, so the popup still exists; its buttons must be dead from
        // the first moment, or a quick second tap could buy again.
        Assert.Empty(Session.ControlsInReach(store.Node));
    }

    [Fact]
    public void A_package_grants_what_its_row_shows_once_and_reports_it()
    {
        LogIn();
        AppEventManager.FireBaseInitialized = true;
        var store = OpenStore();
        Session.TapButton("Store_More");
        var row = store.Node.AllBelow<PackageItem>().Single(item => item.IsRunning && TextsOn(item.Node).Contains("300"));
        // The tiles are read from the row itself, so the test compares the grant with what the
        // player was shown, whatever the package holds.
        var expected = Belongings.After(purchases: 1, [Jewels(300), .. TilesOn(row.Node)]);

        Session.TapPriceOf(Package, row.Node);
        var sheet = Session.Find<StoreSheet>();
        // Only the first answer may count: a second confirmation would grant the package twice,
        // and a late cancel must not undo it.
        sheet.Confirm();
        sheet.Confirm();
        sheet.Cancel();

        AssertOwnsForGood(expected);
        var sent = ((LocalMobileAnalytics)PlatformServices.Analytics).Events;
        // Exactly one event may name the bundle pack, so a repeated confirmation must not be
        // reported again either.
        Assert.Contains("YES", Assert.Single(sent, entry => entry.Parameters.Values.Contains("Bundle Pack")).Parameters.Values);
    }

    [Fact]
    public void Coins_lives_and_timed_boosters_in_a_package_are_shown_and_granted()
    {
        LogIn();
        Reward[] goods =
            [new(EnumRewardItem.Gold, 500), new(EnumRewardItem.Give_5_Lives_more, 2), new(EnumRewardItem.Unlimit_TNT_3600, 3600)];
        // The id 11 is the number behind the Package product, which is why its price can be tapped
        // below. Slots 1, 3 and 6 are filled with gaps between them; slot 7 is filled as well, but
        // its goods are expected neither on the row nor in the grant.
        var package = DataManager.GameInfo.shopInfo.shopPackageList[1] = new() { pid = 11, bundle_7_id = 2, bundle_7_cnt = 9 };
        (package.bundle_1_id, package.bundle_1_cnt) = ((int)goods[0].Id, goods[0].Count);
        (package.bundle_3_id, package.bundle_3_cnt) = ((int)goods[1].Id, goods[1].Count);
        (package.bundle_6_id, package.bundle_6_cnt) = ((int)goods[2].Id, goods[2].Count);
        DataManager.UserInfo.lifeData.life_count = 1;
        var row = OpenStore().Node.AllBelow<PackageItem>().Last(item => item.IsRunning);
        var expected = Belongings.After(purchases: 1, goods);
        // The hour of TNT is read back as plain TNT, because TilesOn goes by picture and takes the
        // first reward that has it. Its amount still comes out as 3600 seconds.
        Assert.Equal([goods[0], goods[1], goods[2] with { Id = EnumRewardItem.TNT }], TilesOn(row.Node));

        Session.TapPriceOf(Package, row.Node);
        Session.AnswerStoreSheet(buy: true);

        Assert.Equal(expected, Belongings.Now);
        // One life was left and the package brings two.
        Assert.Equal(3, DataManager.UserInfo.lifeData.life_count);
        // Of the 3600 seconds granted, up to 100 may have passed by now.
        Assert.True(DataManager.MyInfo.GetMyItemInfo((int)BOOSTER_IID.TNT)?.GetUnlimitedTimeLeft() > 3500);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("back key")]
    [InlineData("offline")]
    public void A_purchase_that_falls_through_grants_nothing_and_leaves_the_store_open(string how)
    {
        LogIn();
        var store = OpenStore();
        var before = Belongings.Now;
        Session.TapPriceOf(Package);

        if (how == "offline")
        {
            // The connection goes while the sheet is open. Paying then has to keep the sheet up
            // with a message, and the player leaves it by cancelling below.
            Session.World.Web.IsOffline = true;
            Session.AnswerStoreSheet(buy: true);
            Assert.Contains(LocalizationText.GetText("Store_Sheet_Unreachable"), TextsOn(Session.Find<StoreSheet>().Node));
            Session.World.Web.IsOffline = false;
        }

        if (how == "back key")
            Session.Press(Key.Back);
        else
            Session.AnswerStoreSheet(buy: false);

        Session.Run(1);
        Assert.False(PlatformOverlay.IsAnyOpen);
        Assert.Same(store, Session.Popup);
        AssertOwnsForGood(before);
    }

    /// <summary>
    /// Each half lists packages, then jewels, as the amounts on the rows. A player who paid 25 once
    /// is recommended dearer goods and sees the packages from the dearest down, while the full
    /// jewel list keeps its order.
    /// </summary>
    [Theory]
    [InlineData(0, "110 300 | 110 300 700", "110 300 700 1500 3000 4500 | 110 1500 300 3000 700 4500")]
    [InlineData(25, "1500 3000 | 1500 3000 4500", "4500 3000 1500 700 300 110 | 110 1500 300 3000 700 4500")]
    public void The_shelves_suit_what_the_player_has_paid(int paid, string recommended, string everything)
    {
        LogIn(prepare: account => (account.PayCount, account.Payments) = paid > 0 ? (1, [paid]) : (0, new List<decimal>()));
        var store = OpenStore();

        Assert.Equal(recommended, Shelves(store));
        Session.TapButton("Store_More");
        Assert.Equal(everything, Shelves(store));
    }

    [Fact]
    public void A_line_up_with_stray_ids_shows_what_it_can()
    {
        LogIn();
        // Of the packages, x is no number, 99 is unknown and one entry is blank, which leaves 12
        // with its 700 jewels. The jewel id 9 gives the other 700.
        DataManager.GameInfo.shopInfo.shopLineUp = [new() { pids = "x,99,,12", cids = "9" }];
        Assert.Equal("700 | 700", Shelves(OpenStore()));
    }

    [Theory]
    [InlineData("booster", 7, 3, 60, false)]
    [InlineData("item", 4, 3, 80, false)]
    [InlineData("item", 5, 3, 100, true)]
    [InlineData("bundles", 2, 7, 120, false)]
    public void A_shop_trades_the_last_jewels_for_its_bundle(string shop, int iid, int count, int price, bool isOffline)
    {
        // The purse holds exactly the price, so the purchase must succeed with nothing to spare
        // and end at zero.
        LogIn(level: 50, jewels: price);
        var popup = OpenShop(shop, iid);
        var expected = Belongings.After(purchases: 0, Jewels(-price), new Reward((EnumRewardItem)iid, count));
        Assert.Contains(popup.Node.AllBelow<Image>(), image => image.IsRunning && image.SpriteName == RewardLook.Icon((EnumRewardItem)iid));
        Session.World.Web.IsOffline = isOffline;

        Session.Tap(popup.Node.AllBelow<Button>().Single(button => TextsOn(button.Node).Contains(Labels.Digits(price))));
        Session.RunUntil(() => popup.IsDestroyed);

        Assert.Null(Session.Popup);
        Assert.DoesNotContain(Session.Faults, fault => fault.Contains("Missing"));
        Session.World.Web.IsOffline = false;
        // In the offline row the bundle is granted before the server knows of it. The purchase has
        // to arrive there first, or the login in the next check would bring back the old
        // belongings.
        Session.WaitForServer();
        AssertOwnsForGood(expected);
    }

    // Another copy of the device has spent a jewel meanwhile, so the server turns the purchase down as it reaches it.
    [Fact]
    public void A_bundle_bought_offline_that_the_server_turns_down_later_goes_back_and_leaves_the_servers_jewels()
    {
        LogIn(level: 50, jewels: 80);
        var popup = OpenShop("item", 4);
        var before = Belongings.Now;
        Session.World.Web.IsOffline = true;

        Session.Tap(popup.Node.AllBelow<Button>().Single(button => TextsOn(button.Node).Contains(Labels.Digits(80))));
        Session.RunUntil(() => popup.IsDestroyed);
        // The client takes the jewels and hands over the bundle at once, without waiting for the
        // server.
        Assert.Equal((0, false), (Belongings.Now.Jewels, Belongings.Now.Items == before.Items));
        Session.EditAccount(account => account.Jewels = 79);
        Session.World.Web.IsOffline = false;
        Session.WaitForServer();

        // The items return to the earlier state, but the jewels do not go back to 80: the server's
        // 79 wins.
        Assert.Equal(before with { Jewels = 79 }, Belongings.Now);
        Assert.IsType<ErrorPopup>(Session.Popup);
    }

    [Fact]
    public void In_a_level_the_item_shop_waits_while_the_missing_jewels_are_bought()
    {
        // Leaves out the tutorials, so that none gets between the test and the hammer.
        Session.StartServer(GameTables.Shipped with { Tutorials = [] });
        Session.OpenLobby(level: 10, account => (account.Jewels, account.Items[(int)Enum_ItemIID.Hammer]) = (0, 0));
        Session.DismissPopups();
        Session.StartLevel(LevelFile.Parse(10, """
            moves: 9
            goals: b1 99
            drops: b1 b2 b3 b4
            board:
              . . . . .
              . . . . .
              . . . . .
              . . . . .
            """));
        var hammer = Session.World.Objects.All<UIHardItem>().Single(item => item.iid == Enum_ItemIID.Hammer);
        // The purse starts empty, 110 jewels are bought and the hammers cost 60, so 50 remain.
        var expected = Belongings.After(purchases: 1, Jewels(110 - 60), new Reward(EnumRewardItem.Tap_any_item_to_remove_it, 3));

        Session.Run(1);
        Session.Tap(hammer);
        Session.Run(1);
        var shop = Assert.IsType<PopUpIngameItemShopLagoonia>(Session.Popup);
        Session.TapButton("Common_Buy");
        Session.Run(1.5f);
        Session.TapPriceOf(nameof(EnumProductList.qz_jewel_110_new));
        Session.AnswerStoreSheet(buy: true);
        // The item shop must have survived beneath the jewel store. It does not finish the trade
        // by itself, which is why Buy is tapped once more.
        Assert.Same(shop, Session.Popup);
        Session.TapButton("Common_Buy");
        Session.RunUntil(() => shop.IsDestroyed);

        Assert.Contains("3", TextsOn(hammer.Node));
        AssertOwnsForGood(expected);
    }

    [Fact]
    public void The_full_list_scrolls_by_a_drag_that_starts_on_a_price_down_to_the_dearest_jewels()
    {
        LogIn();
        var store = OpenStore();
        Session.TapButton("Store_More");
        var expected = Belongings.After(purchases: 1, Jewels(4500));

        // The drag begins on a price, so it must scroll the list and not count as a tap; an open
        // sheet afterwards would mean it did.
        Session.Drag(new Vector2(1550, 300), new Vector2(1550, 1070));
        Session.Run(1);
        Session.Drag(new Vector2(900, 300), new Vector2(900, 1070));
        Session.Run(2);
        Assert.False(PlatformOverlay.IsAnyOpen);
        Session.TapPriceOf(nameof(EnumProductList.qz_jewel_4500), store.Node);
        Session.AnswerStoreSheet(buy: true);

        Assert.Equal(expected, Belongings.Now);
    }

    [Fact]
    public void A_player_short_of_coins_is_led_to_the_next_level()
    {
        Session.OpenLobby(level: 2);
        Session.DismissPopups();
        Session.ShowPopup<PopupNotEnoughCoin>(library => library.PopupNotEnoughCoin);

        Session.TapButton("Common_Play");
        Session.Run(2);

        Assert.IsType<LevelStartPopup>(Session.Popup);
    }

    /// <summary>
    /// Level 50 is the lowest that gets the offer, and a single purchase rules it out.
    /// </summary>
    [Theory]
    [InlineData(49, 0, false, false)]
    [InlineData(50, 0, false, true)]
    [InlineData(50, 1, false, false)]
    [InlineData(50, 0, true, false)] // as many as the server pays in a day
    public void Leaving_the_bundle_shop_offers_an_ad_to_seasoned_players_who_never_paid(
        int level, int purchases, bool hasWatchedAll, bool isOffered)
    {
        LogIn(level, prepare: account => account.PayCount = purchases);
        var rule = DataManager.userAdLimitInfo.GetADSpec(SPEC_AD_ID.INGAME_ITEM)!;
        // The loop uses up the allowance on the client, reading the limit from the rule so that it
        // follows the table. Without hasWatchedAll it does not run at all.
        for (var view = 0; hasWatchedAll && view < rule.view_limit; view++)
            DataManager.userAdLimitInfo.InCreaseViewCount(SPEC_AD_ID.INGAME_ITEM);
        OpenShop("bundles", iid: 2);

        Session.TapClose();

        Assert.Equal(isOffered, Session.Popup is PopUpIngameItemRewardAD);
    }

    private static string Shelves(PopupBase store) => $"{Amounts<PackageItem>(store)} | {Amounts<NewJewelItem>(store)}";

    // Every row names its product first and tells its jewels next.
    private static string Amounts<TRow>(PopupBase store) where TRow : Behaviour =>
        string.Join(' ', store.Node.AllBelow<TRow>().Where(row => row.IsRunning).Select(row => TextsOn(row.Node)[1]));

    /// <summary>
    /// The jewels are set after prepare has run, so they override any that prepare gives. A null
    /// prepare is fine, since adding a delegate to null yields that delegate.
    /// </summary>
    private void LogIn(int level = 30, int jewels = 20, Action<Account>? prepare = null)
    {
        Session.LogIn(level, prepare + (account => account.Jewels = jewels));
        Session.StartStore();
        Session.SetUpPopups();
    }

    private PopUpProductStore OpenStore() => Session.ShowPopup<PopUpProductStore>(library => library.PopUpJewelStore);

    /// <summary>
    /// Any name other than booster and item opens the bundle shop.
    /// </summary>
    private PopupBase OpenShop(string shop, int iid) => shop switch
    {
        "booster" => Session.ShowPopup<PopUpBoosterShop>(library => library.PopUpBoosterShop, popup => popup.SetIID(iid)),
        "item" => Session.ShowPopup<PopUpIngameItemShopLagoonia>(library => library.PopUpItemStore, popup => popup.SetData(iid)),
        _ => Session.ShowPopup<PopUpIngameItemShop>(_ => PopUpIngameItemShop.Template, popup => popup.SetData(iid)),
    };
}

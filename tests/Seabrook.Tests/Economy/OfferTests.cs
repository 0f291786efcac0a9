/*
 * Buys, cancels and outlives the special, starter and seasonal offers through their lobby buttons.
 * OpenLobbyWith prepares the player, moves the clock to the event the product needs and returns
 * the popups that greeted them; OpenOffer then taps the button, and the test answers the store
 * sheet. The product id steers the shared helpers, so one test body serves the three offers.
 * Belongings are recorded before a purchase and compared afterwards.
 */
using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The three offers, reached through their buttons in the real lobby.</summary>
public sealed class OfferTests : ShoppingTest
{
    /// <summary>
    /// Constants made with nameof can be used in InlineData and as switch patterns, and they follow
    /// a renamed enum member.
    /// </summary>
    private const string Special = nameof(EnumPackageSPOProductList.qz_specialoffer_price_199);
    private const string Starter = nameof(EnumPackageProductList.qz_starter_pack);
    private const string Seasonal = nameof(EnumPackageProductList.qz_special_599);

    /// <summary>
    /// The special offer grants 200 jewels that none of its tiles shows and raises the purchase
    /// count by 2. The seasonal one alone stays on sale after it is bought.
    /// </summary>
    [Theory]
    [InlineData(Special, 200, 2, false)]
    [InlineData(Starter, 0, 1, false)]
    [InlineData(Seasonal, 0, 1, true)]
    public void An_offer_greets_the_player_and_grants_what_it_shows(string productId, int untiledJewels, int purchases, bool staysOnSale)
    {
        var greetings = OpenLobbyWith(productId);
        var (button, popup) = OpenOffer(productId);
        Assert.Contains(popup.Node.Name, greetings);
        // Worked out before the purchase, because After adds the goods to what is owned at this
        // moment.
        var expected = Belongings.After(purchases, [Jewels(untiledJewels), .. TilesOn(popup.Node)]);

        Session.TapPriceOf(productId);
        Session.AnswerStoreSheet(buy: true);
        Session.Run(3);

        Assert.Null(Session.Popup);
        Assert.Equal(staysOnSale, button.IsRunning);
        Assert.Contains(Labels.Digits(expected.Jewels), TextsOn(UITopUIGroupInfo.Instance.Node));
        AssertOwnsForGood(expected);

        // A fresh run must agree on whether the offer is still there, so the answer cannot rest on
        // the button's state alone.
        SceneController.ResetAndRestartGame();
        Session.OpenLobby();
        Assert.Equal(staysOnSale, ButtonOf(productId).IsRunning);
    }

    [Theory]
    [InlineData(Special)]
    [InlineData(Starter)]
    [InlineData(Seasonal)]
    public void An_offer_outlasts_a_cancelled_purchase_and_a_lost_connection(string productId)
    {
        OpenLobbyWith(productId);
        var (_, popup) = OpenOffer(productId);
        var before = Belongings.Now;

        Session.TapPriceOf(productId);
        Session.AnswerStoreSheet(buy: false);
        Session.World.Web.IsOffline = true;
        Session.TapPriceOf(productId);
        Session.Run(1);
        // Without a connection the seasonal offer still reaches the store sheet, while the other
        // two stop at the connection popup before any sheet appears.
        if (productId == Seasonal)
            Session.AnswerStoreSheet(buy: true);
        else
            Assert.IsType<PopUpConnectionLost>(Session.Popup);

        // The first press of Back closes the error and must leave the same offer open; the second
        // closes the offer.
        Session.Press(Key.Back);
        Session.Run(1.5f);
        Assert.Same(popup, Session.Popup);
        Session.Press(Key.Back);
        Assert.Null(Session.Popup);
        Session.World.Web.IsOffline = false;
        AssertOwnsForGood(before);
    }

    /// <summary>
    /// Each pair gives the last level without the button and the first with it: 18 for the special
    /// offer, 24 for the starter pack, 21 for the seasonal one.
    /// </summary>
    [Theory]
    [InlineData(Special, 17, false)]
    [InlineData(Special, 18, true)]
    [InlineData(Starter, 23, false)]
    [InlineData(Starter, 24, true)]
    [InlineData(Seasonal, 20, false)]
    [InlineData(Seasonal, 21, true)]
    public void An_offer_s_button_comes_with_its_level(string productId, int level, bool isShown)
    {
        OpenLobbyWith(productId, level);
        Assert.Equal(isShown, ButtonOf(productId).IsRunning);
    }

    [Theory]
    [InlineData(false)] // the popup is open as the season runs out
    [InlineData(true)] // the price is tapped just after the end, before the popup's clock has ticked
    public void The_seasonal_offer_counts_down_and_goes_with_its_season(bool tapsAfterTheEnd)
    {
        OpenLobbyWith(Seasonal, prepare: account => account.Jewels = 0);
        // Leaves ten seconds of the season, which the popup then shows as 00:10.
        Session.World.Clock.Jump(TimeSpan.FromSeconds(BlackFridaySeason.Instance.GetRemainSeconds() - 10));
        var (button, popup) = OpenOffer(Seasonal);
        Assert.Contains("00:10", TextsOn(popup.Node));
        var before = Belongings.Now;

        if (tapsAfterTheEnd)
        {
            // Fifteen seconds pass in one jump without a frame, so the popup is still open when
            // the price is tapped. No store sheet may come up.
            Session.World.Clock.Jump(TimeSpan.FromSeconds(15));
            Session.TapPriceOf(Seasonal);
            Assert.Null(Session.Overlay);
        }

        Session.Run(12);
        Assert.Null(Session.Popup);
        Assert.False(button.IsRunning);
        AssertOwnsForGood(before);
    }

    [Fact]
    public void A_payer_is_offered_the_package_of_their_band_beside_its_undiscounted_price()
    {
        OpenLobbyWith(Special, prepare: account => (account.PayCount, account.Payments) = (1, [9.99m]));
        var (_, popup) = OpenOffer(Special);

        // Superset asks that these texts be among those shown and allows others. The price of
        // $9.99 stands beside $20 and the 50% label.
        Assert.Superset(new HashSet<string> { "Linnea's", "1000", "50%", "$20", "$9.99" }, TextsOn(popup.Node).ToHashSet());
        Assert.Equal(6, TilesOn(popup.Node).Length);
        Assert.Equal(("1,200", "12.5"), (PopupSpecialOffer.FormatNumber(1200m), PopupSpecialOffer.FormatNumber(12.5m)));
    }

    [Fact]
    public void The_special_offer_s_button_stirs_in_the_last_hour_and_goes_at_the_end()
    {
        OpenLobbyWith(Special);
        var button = ButtonOf(Special);
        var picture = button.Node.AllBelow<Animator>().Single().Node;
        var rest = picture.LocalRotation;

        // From 3602 seconds, one second of play leaves 01:00:01, just over the hour, and the
        // picture is still at rest. Within the next two seconds the hour is crossed and it begins
        // to turn.
        TimeManager.RefreshTime(DefineValues.SPECIAL_OFFER_TIMER, 3602);
        Session.Run(1);
        Assert.Equal(("01:00:01", rest), (TextsOn(button.Node).Single(), picture.LocalRotation));
        Session.RunUntil(() => picture.LocalRotation != rest, limitSeconds: 2);

        TimeManager.RefreshTime(DefineValues.SPECIAL_OFFER_TIMER, 2);
        Session.Run(2.1f);
        Assert.False(button.IsRunning);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void An_interstitial_brings_the_starter_pack_back_only_until_it_is_bought(int bought, bool isOffered)
    {
        // At level 24 the offer is otherwise available, and the forced opening is switched on in
        // both cases, so the purchase alone decides.
        OpenLobbyWith(Starter);
        (DataManager.StatisticInfo.boughtStartPack, DataManager.StatisticInfo.forceOpenStarterPackPopup) = (bought, true);

        Assert.Equal(isOffered, Session.Find<InitialPopUpSequenceController>().CanPopUpStartPackPopUp());
    }

    [Fact]
    public void The_store_refuses_a_second_starter_pack_to_a_device_that_has_not_heard_of_the_first()
    {
        OpenLobbyWith(Starter);
        // Only the server knows of this first pack. The device still offers one, and the refusal
        // has to come when it is bought.
        Session.EditAccount(account => account.HasStarterPack = true);
        OpenOffer(Starter);
        var before = Belongings.Now;

        Session.TapPriceOf(Starter);
        Session.AnswerStoreSheet(buy: true);
        Session.AnswerStoreSheet(buy: false);

        AssertOwnsForGood(before);
    }

    /// <summary>
    /// The clock stands at 23:00 UTC on 5 March 2030. That day itself counts as come, the next does
    /// not, and text that is no date never does.
    /// </summary>
    [Theory]
    [InlineData("2030-03-04", true)]
    [InlineData("2030-03-05", true)]
    [InlineData("2030-03-06", false)]
    [InlineData("soon", false)]
    public void A_date_gate_fires_once_from_its_day_on(string date, bool hasCome)
    {
        Session.World.Clock.Jump(new DateTimeOffset(2030, 3, 5, 23, 0, 0, TimeSpan.Zero) - Session.World.Clock.GetUtcNow());
        var gate = new ExpireDateNotifyer { expireDate = date };
        var calls = 0;
        gate.AddListener(() => calls++);

        // The tuple is evaluated from left to right, so the calls are read after both checks: each
        // check says yes, but the listener has run once.
        Assert.Equal((hasCome, hasCome, hasCome ? 1 : 0), (gate.CheckDay(), gate.CheckDay(), calls));
    }

    private static Behaviour ButtonOf(string productId)
    {
        var hud = UILobbyMain.Instance.Node;
        return productId switch
        {
            Special => hud.AllBelow<UILobbyBtnSpecialOffer>().Single(),
            Starter => hud.AllBelow<LobbyStaterPackButton>().Single(),
            _ => hud.AllBelow<UILobbyBtnBlackFriday>().Single(),
        };
    }

    /// <summary>
    /// The starter pack needs no event, so the clock stays put for it. Level 24, the default, is
    /// the lowest at which the three buttons are all unlocked.
    /// </summary>
    private List<string> OpenLobbyWith(string productId, int level = 24, Action<Account>? prepare = null)
    {
        Session.SetUpPlayer(level, prepare);
        if (productId != Starter)
            Session.JumpTo(productId == Special ? LiveEvent.SpecialOffer : LiveEvent.SeasonalOffer);

        Session.OpenLobby();
        var greetings = Session.DismissPopups();
        Session.Run(1);
        return greetings;
    }

    private (Behaviour Button, PopupBase Popup) OpenOffer(string productId)
    {
        var button = ButtonOf(productId);
        Session.Tap(button);
        Session.Run(1);
        // Fails here if the tap opened nothing, before a caller can use a missing popup.
        return (button, Assert.IsAssignableFrom<PopupBase>(Session.Popup));
    }
}

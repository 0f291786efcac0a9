/*
 * Takes the sale from its greeting in the lobby to its end. OpenSale moves the clock to a sale
 * day, opens the lobby and reaches the popup by its icon; Buy then pays for an offer, while the
 * free one has its own button. Once all three offers are taken a bonus is due, and several tests
 * interrupt that moment by closing, losing the connection or logging in later. The state under
 * test lives in SaleSystem.Instance, which the last two tests feed directly with their own
 * records.
 */
using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The sale, in the real lobby and against the local server.</summary>
public sealed class SaleTests : ShoppingTest
{
    /// <summary>
    /// Has to agree with the bonus that the server pays, as the expected belongings are built from
    /// it.
    /// </summary>
    private static readonly Reward Bonus = new(EnumRewardItem.Gold, 3000);

    private List<ExposeList> Offers => Session.Server.Tables.Sale.expose_list;

    private SaleOfferCard[] Cards => [.. Session.Find<PopupSale>().Node.AllBelow<SaleOfferCard>()];

    private UISaleIcon[] Icons => [.. Session.World.Objects.All<UISaleIcon>()];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Three_offers_grant_what_they_show_and_the_bonus_comes_once_claimed_or_not(bool claims)
    {
        OpenSale();
        // Worked out while all the offers are still on show, because TilesOn skips tiles that are
        // no longer running. Two purchases are counted, since the free offer is not one.
        var expected = Belongings.After(
            purchases: 2, [Bonus, new(EnumRewardItem.Gold, 200), Jewels(90), Jewels(220), .. TilesOn(Session.Popup!.Node)]);
        Assert.Superset(new HashSet<string> { "200", "90", "220", "60%", "30m", "2h", "0/3" }, TextsOn(Session.Popup.Node).ToHashSet());

        // The offers are taken as third, first, second, so progress must not depend on their
        // order.
        Buy(2);
        Session.TapButton("Common_Free");
        Session.Run(1.5f);
        Buy(1);
        Assert.Contains("3/3", TextsOn(Session.Popup.Node));
        if (claims)
            Session.TapButton("Common_Claim");
        else
            Session.TapClose();
        Session.Run(2);

        Assert.Null(Session.Popup);
        Assert.Empty(Icons);
        AssertOwnsForGood(expected);
        // This comes after the login inside AssertOwnsForGood, so the sale has to stay finished
        // for a player who took everything, even while its days last.
        Assert.False(SaleSystem.Instance.IsAbleToShowSale());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_before_the_third_offer_is_answered_still_brings_the_bonus(bool isSweptAway)
    {
        OpenSale();
        Buy(1);
        Buy(2);
        // Both purchases are already part of the current belongings, so only the free 200 coins
        // and the bonus are still to come.
        var expected = Belongings.After(purchases: 0, Bonus, new(EnumRewardItem.Gold, 200));

        var popup = Session.Find<PopupSale>();
        // The handler is called without running the session afterwards, so the popup starts to go
        // before the free offer is answered.
        popup.OnClickFreeItem();
        if (isSweptAway)
            PopupManager.Instance.ClearAll();
        else
            popup.Close();
        Session.Run(2);

        AssertOwnsForGood(expected);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void A_bonus_that_could_not_be_claimed_comes_once_with_the_next_login(int daysLater)
    {
        OpenSale();
        Session.TapButton("Common_Free");
        Session.Run(1.5f);
        Buy(1);
        Buy(2);
        var expected = Belongings.Now.Coins + Bonus.Count;

        Session.World.Web.IsOffline = true;
        // Dismissing the popup offline keeps the claim from the server, which leaves the bonus to
        // the next login.
        Session.DismissPopups();
        Session.World.Clock.Jump(TimeSpan.FromDays(daysLater));
        Session.World.Web.IsOffline = false;
        Session.LogIn();

        Assert.Equal(expected, Belongings.Now.Coins);
        // The comparison with the present moment matters for the second login that it makes: a
        // bonus paid twice would show there.
        AssertOwnsForGood(Belongings.Now);
    }

    [Fact]
    public void An_offer_on_its_way_out_is_not_sold_again_and_stays_taken_after_a_login()
    {
        OpenSale();
        Session.TapPriceOf(Offers[1].ProductId);
        // Buy is tapped by hand so that the run can stop as soon as the offer counts as taken,
        // while its card is still leaving.
        Session.Tap(Session.Find<StoreSheet>().Node.AllBelow<Button>().Single(button => TextsOn(button.Node) is ["Buy"]));
        Session.RunUntil(() => SaleSystem.Instance.TakenCount == 1);

        Assert.True(Cards[1].IsRunning);
        // A second purchase would raise the loading blocker, so its absence shows that the click
        // was ignored.
        Session.Find<PopupSale>().OnClickItem1();
        Assert.False(UILoadingBlocker.Instance.IsShown);

        Session.DismissPopups();
        Session.LogIn();
        TapIcon();
        Assert.Equal([true, false, true], Cards.Select(card => card.IsRunning));
        Assert.Contains("1/3", TextsOn(Session.Popup!.Node));
    }

    [Fact]
    public void A_cancelled_purchase_and_a_lost_connection_grant_nothing()
    {
        OpenSale();
        var before = Belongings.Now;

        Session.TapPriceOf(Offers[1].ProductId);
        Session.AnswerStoreSheet(buy: false);
        Session.World.Web.IsOffline = true;
        Session.TapButton("Common_Free");
        Session.Run(1.5f);
        Assert.All(Cards, card => Assert.True(card.IsRunning));

        Session.TapPriceOf(Offers[1].ProductId);
        Assert.Equal([nameof(PopUpConnectionLost)], Session.DismissPopups());
        // Offline, the icon has to lead to the connection popup instead of the sale.
        TapIcon();
        Assert.IsType<PopUpConnectionLost>(Session.Popup);

        Session.World.Web.IsOffline = false;
        AssertOwnsForGood(before);
    }

    /// <summary>
    /// Level 20 is the lowest that sees the sale, and both the day and the level have to fit.
    /// </summary>
    [Theory]
    [InlineData(true, 20, true)]
    [InlineData(true, 19, false)]
    [InlineData(false, 20, false)]
    public void The_sale_greets_players_of_its_level_on_its_days(bool isSaleDay, int level, bool isShown)
    {
        if (isSaleDay)
            Session.JumpTo(LiveEvent.Sale);
        Session.OpenLobby(level);

        Assert.Equal(isShown, Session.DismissPopups().Contains(nameof(PopupSale)));
        Assert.Equal(isShown ? 2 : 0, Icons.Length);
    }

    [Fact]
    public void Both_icons_count_down_and_go_when_the_sale_ends()
    {
        OpenSale();
        Session.DismissPopups();

        // Leaves 29 seconds; after another 1.5 the icons show a time that starts with 00:2, and 31
        // more seconds pass the end.
        Session.World.Clock.Jump(TimeSpan.FromSeconds(SaleSystem.Instance.GetSaleRemainSeconds() - 29));
        Session.Run(1.5f);
        Assert.Equal(2, Icons.Count(icon => TextsOn(icon.Node).Any(text => text.StartsWith("00:2", StringComparison.Ordinal))));

        Session.Run(31);
        Assert.Empty(Icons);
    }

    [Fact]
    public void A_record_whose_purchase_list_is_null_has_nothing_taken()
    {
        var record = FieldJson.FromJson<SaleSpec>("""{"remain_time": 60, "expose_list": [{"pid": 1}], "purchase_list": null}""");

        SaleSystem.Instance.InitSaleSystem(record);

        Assert.True(SaleSystem.Instance.IsAbleToShowSale());
    }

    [Fact]
    public void A_later_login_replaces_the_countdown_and_a_destroyed_icon_leaves_it()
    {
        var sale = SaleSystem.Instance;
        var ticks = new List<int>();
        sale.InitSaleSystem(new SaleSpec { remain_time = 500 });
        var icon = UISaleIcon.Template.Instantiate();
        icon.Get<UISaleIcon>().SetSaleButton(true);
        icon.DestroyNow();
        // A callback left behind here would let the countdown call an icon that no longer exists.
        Assert.Null(sale.onLobbyTimeUpdatebutton);

        sale.RegAction(ticks.Add);
        sale.InitSaleSystem(new SaleSpec { remain_time = 2 });
        Session.Run(10);

        // A remain_time of 2 ticks from 4 down to 0. If the countdown from 500 were still running,
        // its values would break the strictly falling order.
        Assert.Equal(4, ticks[0]);
        Assert.Equal(ticks.Distinct().OrderDescending(), ticks);
        Assert.Equal(0, ticks[^1]);
    }

    private void OpenSale()
    {
        Session.JumpTo(LiveEvent.Sale);
        Session.OpenLobby(level: 30);
        Session.DismissPopups();
        TapIcon();
    }

    private void TapIcon()
    {
        Session.Tap(Icons[0]);
        Session.Run(1.5f);
    }

    /// <summary>
    /// Takes an index into Offers. Callers pass 1 or 2, because offer 0 is the free one and has no
    /// price to tap.
    /// </summary>
    private void Buy(int offer)
    {
        Session.TapPriceOf(Offers[offer].ProductId);
        Session.AnswerStoreSheet(buy: true);
    }
}

/*
 * Plays the piggy bank from the lobby icon through the popup to the store sheet. Each test fixes
 * the jewels saved, either on the account before the lobby opens or straight in DataManager
 * afterwards, then judges the result by the icon's sprite and caption and by the popup's count.
 * Purchases are also checked against Belongings, once at once and once after a new login. A full
 * pig greets the player with its popup, so tests dismiss popups before they tap the icon.
 */
namespace Seabrook.Tests;

/// <summary>The piggy bank, in the real lobby and against the local server.</summary>
public sealed class PiggyBankTests : ShoppingTest
{
    private const string FirstPig = nameof(EnumPackageProductList.qz_piggy_bank_400);

    private Node Icon => Session.Find<UILobbyBtnPiggyBank>().Node;

    /// <summary>
    /// The first pig holds 400 and is followed by one of 500; after two purchases the pig holds 800
    /// and so does its successor.
    /// </summary>
    [Theory]
    [InlineData(0, 400, FirstPig, "0/500")]
    [InlineData(2, 800, nameof(EnumPackageProductList.qz_piggy_bank_800), "0/800")]
    public void A_full_pig_pays_its_capacity_once_and_the_next_one_starts_empty(int bought, int jewels, string productId, string next)
    {
        Session.OpenLobby(level: 20, account => (account.PiggyBanksBought, account.PiggyBankJewels) = (bought, jewels));
        Assert.Contains(nameof(PopUpPiggyBank), Session.DismissPopups());
        Assert.Equal(("piggy_full", "Full"), LookOf(Icon));
        var expected = Belongings.After(purchases: 1, Jewels(jewels));

        TapIcon();
        Session.TapPriceOf(productId);
        Session.AnswerStoreSheet(buy: true);

        // The purchase has to close the popup by itself, otherwise the icon could not be tapped
        // again below.
        Assert.Null(Session.Popup);
        Assert.Equal(("piggy_empty", "0"), LookOf(Icon));
        AssertOwnsForGood(expected);
        TapIcon();
        Assert.Contains(next, TextsOn(Session.Popup!.Node));
    }

    [Fact]
    public void The_pig_stays_full_through_a_cancelled_purchase_and_a_lost_connection()
    {
        Session.OpenLobby(level: 20, account => account.PiggyBankJewels = 400);
        Session.DismissPopups();
        var before = Belongings.Now;

        TapIcon();
        Session.TapPriceOf(FirstPig);
        Session.AnswerStoreSheet(buy: false);
        Session.World.Web.IsOffline = true;
        Session.TapPriceOf(FirstPig);
        // The cancelled purchase left the pig's popup open, so the lost connection lies on top of
        // it and is dismissed first.
        Assert.Equal([nameof(PopUpConnectionLost), nameof(PopUpPiggyBank)], Session.DismissPopups());

        Session.World.Web.IsOffline = false;
        AssertOwnsForGood(before);
        Assert.Equal(("piggy_full", "Full"), LookOf(Icon));
    }

    /// <summary>
    /// In the second row 350 saved jewels meet the server's need of 300, so the icon says Full, yet
    /// the popup counts towards 400 and its price opens no store sheet.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 400, "piggy_low", "1", "1/400")]
    [InlineData(100, 350, 300, "piggy_full", "Full", "350/400")]
    [InlineData(103, 0, 0, "piggy_empty", "Refresh", "0/400")]
    public void Nothing_is_sold_below_four_hundred_jewels(int code, int saved, int capacity, string pig, string caption, string count)
    {
        Session.OpenLobby(level: 20);
        Session.DismissPopups();

        DataManager.ContentsDataInfo.PiggyBankInfo.SetFromServer(new() { code = code, piggySavedCoin = saved, piggyNeedCoin = capacity });
        var popup = Session.ShowPopup<PopUpPiggyBank>(library => library.PopUpPiggyBank);
        Session.TapPriceOf(FirstPig);

        Assert.Equal((pig, caption), LookOf(Icon));
        Assert.Contains(count, TextsOn(popup.Node));
        Assert.Null(Session.World.Objects.Find<StoreSheet>());
    }

    /// <summary>
    /// Single makes this a check too: it throws unless exactly one active image has a piggy sprite
    /// and exactly one label is running.
    /// </summary>
    private static (string?, string) LookOf(Node icon) => (
        icon.AllBelow<Image>(includeInactive: false).Select(image => image.SpriteName)
            .Single(name => name?.StartsWith("piggy", StringComparison.Ordinal) == true),
        TextsOn(icon).Single());

    private void TapIcon()
    {
        Session.Tap(Icon);
        Session.Run(1.5f);
    }
}

/*
 * Plays levels through a GameSession that talks to a running server and checks what purchases
 * leave behind. For each test the constructor starts the server, registers an empty lobby and logs
 * in at level 20 with a known purse and one hammer. A test opens a small board written as text,
 * buys or spends by tapping, and lets the session run until the result shows. Accepted purchases
 * end with a second login, whose holdings must equal those the device had before it. For refusals
 * the account is edited on the server first, so that the device must take over the lower purse.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

/// <summary>What a player buys and spends around a level, online: the next login must find the device as the server had it.</summary>
public sealed class LevelSpendingTests : IDisposable
{
    /// <summary>
    /// The purse at login, against which later checks measure cash to tell whether anything was
    /// spent.
    /// </summary>
    private const int Jewels = 500;
    private const string DoubleCoinsTerm = "Level_Coins_Double";

    public LevelSpendingTests()
    {
        Session.StartServerWithoutTutorials();
        // The lobby has no content here; it is registered so that tests can wait for it to become
        // the active scene after a won level.
        Session.World.Scenes.Register(nameof(EnumSceneNames._2_Lobby), () => []);
        Session.LogIn(20, account =>
        {
            account.Jewels = Jewels;
            account.Items = new() { [(int)Enum_ItemIID.Hammer] = 1 };
        });
    }

    /// <summary>
    /// Labels are compared by their displayed text, while TapButton takes the term itself, so both
    /// forms are needed.
    /// </summary>
    private static string DoubleCoins => LocalizationText.GetText(DoubleCoinsTerm);

    private GameSession Session { get; } = new();

    [Fact]
    public void An_item_bought_and_used_and_a_recommended_booster_spent_on_a_restart_are_counted_alike_on_the_server()
    {
        // A goal of 999 b7 in 20 moves keeps the level from being won while the hammer and the
        // booster are handled.
        Open("moves: 20\ngoals: b7 999\ndrops: b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b3 b2 b1 b2\n  b2 b3 b3 b1");
        HardItemManager.Instance.Buy((int)Enum_ItemIID.Hammer);
        Session.Run(1);
        Session.TapButton("Common_Buy");
        Session.Run(1);
        Session.Tap(Session.World.Objects.All<UIHardItem>().Single(item => item.iid == Enum_ItemIID.Hammer));
        Session.Tap(Cell(0, 0));
        // The hammer count is read only once the board has finished the turn that the hammer set
        // off.
        Session.RunUntil(() => TurnCompleteController.IS_TURN_COMPLETE);
        var hammers = DataManager.MyInfo.GetMyItemInfo((int)Enum_ItemIID.Hammer)?.item_cnt;

        Session.ShowPopup<PopUpBoosterRecommend>(library => library.PopUpBoosterRecommend);
        Session.TapButton("Common_Buy");
        Session.Run(1);
        var booster = (BOOSTER_IID)HearthtaleGlobalDataStorage.Instance.recommendBoosetIID;
        // Counted after the purchase and before the restart, so the restart alone accounts for the
        // one booster missing at the end.
        var boosters = BoosterStock.Count(booster);
        Session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);
        Session.Run(1);
        Session.TapButton("Level_Try_Again");
        Session.RunUntil(() => Session.Popup is PopUpLevelStartSlidePopUp);

        // One hammer owned, a bundle bought and one used; the booster bought was armed at the restart and spent.
        var bundle = DataManager.GameInfo.shopInfo.GetShopItemInfo((int)Enum_ItemIID.Hammer)?.bundle_1_cnt;
        // The hammers come to 1 + bundle - 1, which is the bundle size itself, whatever the shop
        // data sets it to.
        Assert.Equal((bundle, boosters - 1), (hammers, BoosterStock.Count(booster)));
        AssertTheServerAgrees();
    }

    [Fact]
    public void Moves_bought_and_coins_doubled_for_jewels_on_a_won_level_are_counted_alike_on_the_server()
    {
        Open("moves: 1\ngoals: b1 3\ndrops: b1:1 b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b2 b3 b1 b2\n  b3 b2 b3 b3");
        // The fail offer is opened directly while the single move is still unused, so no losing
        // turn has to be played first.
        Session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopup);
        Session.Run(1);
        Session.TapButton("Level_Play_On");
        Session.Run(1);

        // Swapping the b1 at column 2, row 1 with the b2 above it makes the top row b1 b1 b1 b3:
        // three b1 in line, which is the whole goal.
        Session.Swipe(Cell(2, 1), Cell(2, 0));
        var success = Session.Find<LevelResultChecker>().popUpLevelSuccess;
        Session.RunUntil(() => success.Node.AllBelow<Label>(includeInactive: false).Any(label => label.Text == DoubleCoins));
        // Read once the doubling offer is visible and before it is taken, so that a rise can only
        // come after the tap.
        var coins = DataManager.MyInfo.coin;
        Session.TapButton(DoubleCoinsTerm);
        Session.RunUntil(() => Session.World.Scenes.ActiveScene == nameof(EnumSceneNames._2_Lobby));

        Assert.True(DataManager.MyInfo.coin > coins);
        AssertTheServerAgrees();
    }

    // Another device has spent the jewels that this one still shows.
    [Fact]
    public void Moves_that_the_server_refuses_are_not_given_and_their_offer_stays_open_at_the_server_purse()
    {
        Open("moves: 1\ngoals: b7 99\ndrops: b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b2 b3 b1 b2\n  b3 b2 b3 b3");
        Session.EditAccount(account => account.Jewels = 3);
        var offer = Session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopup);
        Session.Run(1);
        // Taken before the tap, since a refused purchase must leave exactly this count.
        var moves = IngameDataStorage.Instance.moveCount.Value;
        Session.TapButton("Level_Play_On");
        Session.Run(1);

        AssertToldOfTheServerPurse(jewels: 3);
        Assert.Equal((moves, false), (IngameDataStorage.Instance.moveCount.Value, offer.IsBuy));
        var playOn = LocalizationText.GetText("Level_Play_On");
        var buy = offer.Node.AllBelow<Button>().Single(button => button.Node.AllBelow<Label>().Any(label => label.Text == playOn));
        // The button must still take a tap, so the player can try the offer again after the
        // refusal.
        Assert.True(buy.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the back key, which does what OK does on the notice and then on the success screen
    public void Coins_doubled_for_jewels_that_the_server_refuses_go_back_to_what_the_level_paid(bool useKey)
    {
        BackButtonHandler.Instance.StartBackButtonEvent();
        Open("moves: 3\ngoals: b1 3\ndrops: b1:1 b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b2 b3 b1 b2\n  b3 b2 b3 b3");
        Session.Swipe(Cell(2, 1), Cell(2, 0));
        var success = Session.Find<LevelResultChecker>().popUpLevelSuccess;
        Session.RunUntil(() => success.Node.AllBelow<Label>(includeInactive: false).Any(label => label.Text == DoubleCoins));
        // The win is settled with the server before the coins are noted and the purse is cut to 3,
        // so the doubling is the purchase that meets the smaller purse.
        Session.WaitForServer();
        var coins = DataManager.MyInfo.coin;
        Session.EditAccount(account => account.Jewels = 3);
        Session.TapButton(DoubleCoinsTerm);
        Session.Run(2);

        AssertToldOfTheServerPurse(jewels: 3);
        Assert.Equal(coins, DataManager.MyInfo.coin);
        // The first round answers the notice and the second leaves the success screen; the second
        // of running time between them lets the notice close before the next press.
        for (var press = 0; press < 2; press++)
        {
            if (useKey)
                Session.Press(Key.Back);
            else
                Session.TapButton("Common_OK");
            Session.Run(1);
        }

        Session.RunUntil(() => Session.World.Scenes.ActiveScene == nameof(EnumSceneNames._2_Lobby));
        // The purse went from 500 to 3 by the edit and not by a purchase, so a check that it
        // differs from 500 would prove nothing here.
        AssertTheServerAgrees(jewelsSpent: false);
    }

    /// <summary>
    /// A button's face keeps a clear margin for its shadow, and on the success screen OK lies just below it: a click in that margin,
    /// meant for what lies below, must not be taken as one on the face.
    /// </summary>
    [Theory]
    [InlineData("coins doubled", true)]
    [InlineData("coins doubled", false)]
    [InlineData("moves", true)]
    [InlineData("moves", false)]
    [InlineData("lives", true)]
    [InlineData("lives", false)]
    [InlineData("booster", true)]
    [InlineData("booster", false)]
    [InlineData("item", true)]
    [InlineData("item", false)]
    public void A_jewel_button_spends_for_a_click_on_its_face_and_not_for_one_just_below_it(string offer, bool onTheFace)
    {
        Open("moves: 3\ngoals: b1 3\ndrops: b1:1 b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b2 b3 b1 b2\n  b3 b2 b3 b3");
        // Each case must leave exactly one reachable control with a jewel icon, because the Single
        // below throws on none or on several.
        switch (offer)
        {
            case "coins doubled":
                Session.Swipe(Cell(2, 1), Cell(2, 0));
                var success = Session.Find<LevelResultChecker>().popUpLevelSuccess;
                Session.RunUntil(() => success.Node.AllBelow<Label>(includeInactive: false).Any(label => label.Text == DoubleCoins));
                Session.WaitForServer();
                break;
            case "moves":
                Session.ShowPopup<PopUpLevelFailSlide>(library => library.LevelFailSlidePopup);
                break;
            case "lives":
                Session.ShowPopup<BuyLifePopup>(library => library.BuyLifePopup);
                break;
            case "booster":
                Session.ShowPopup<PopUpBoosterRecommend>(library => library.PopUpBoosterRecommend);
                break;
            default:
                HardItemManager.Instance.Buy((int)Enum_ItemIID.Hammer);
                break;
        }

        Session.Run(1);
        var button = Session.ControlsInReach().Single(control => control.Node.AllBelow<Image>(includeInactive: false)
            .Any(image => image.SpriteName == "icon_jewel")).Node;
        // Points are in the button's own coordinates: zero is its origin, on the face, and the
        // other lies 4 units above the lower edge of its rectangle. With Min.Y at -50 that tap
        // lands at -46, still inside the rectangle but in the margin.
        Session.Tap(button.ToWorld(onTheFace ? Vector2.Zero : new Vector2(0, button.Rect.Min.Y + 4)));
        Session.Run(2);

        Assert.Equal(onTheFace, DataManager.MyInfo.cash < Jewels);
    }

    /// <summary>
    /// The faults are collected while the session is alive and asserted after it is disposed, so a
    /// failing assertion does not keep the session from being released.
    /// </summary>
    public void Dispose()
    {
        var faults = string.Join('\n', Session.Faults);
        Session.Dispose();
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// Puts coins, jewels and items into one string, so a single comparison covers them and a
    /// failure shows both sides. Items are sorted by iid, so a different list order after a login
    /// does not count as a difference.
    /// </summary>
    private static string Holdings() => string.Join(", ", [
        $"coins {DataManager.MyInfo.coin}",
        $"jewels {DataManager.MyInfo.cash}",
        .. DataManager.MyInfo.myItemList.OrderBy(item => item.iid).Select(item => $"item {item.iid}: {item.item_cnt}"),
    ]);

    /// <summary>A cell of the board as it is drawn, from its top left.</summary>
    private static TileSlot Cell(int col, int row)
    {
        // Rows of the map grow upwards, so the top row is the largest one, and slots out of play
        // do not shift the corner. With columns 3 to 6 and rows 5 to 7 in play, Cell(2, 1) is
        // column 5, row 6.
        var cells = MapDataManager.Instance.GetAllSlots().FindAll(cell => cell.IsInPlay);
        return MapDataManager.Instance[cells.Min(cell => cell.col) + col, cells.Max(cell => cell.row) - row];
    }

    private void Open(string level) => Session.StartLevel(LevelFile.Parse(20, level));

    /// <summary>
    /// Expects the notice as the current popup, and the device's jewels replaced by the server's
    /// figure rather than merely restored.
    /// </summary>
    private void AssertToldOfTheServerPurse(int jewels)
    {
        var notice = Assert.IsType<ErrorPopup>(Session.Popup);
        Assert.Contains(notice.Node.AllBelow<Label>(), label => label.Text.Contains("fewer coins or jewels on the server"));
        Assert.Equal(jewels, DataManager.MyInfo.cash);
    }

    private void AssertTheServerAgrees(bool jewelsSpent = true)
    {
        // Outstanding requests must finish before the holdings are noted, and they must be noted
        // before LogIn loads the account again. Comparing the two strings then sets the device's
        // count against the server's.
        Session.WaitForServer();
        var onDevice = Holdings();
        // Guards against a test that passes because nothing was bought, in which case both sides
        // would agree trivially.
        if (jewelsSpent)
            Assert.NotEqual(Jewels, DataManager.MyInfo.cash);

        Session.LogIn();
        Assert.Equal(onDevice, Holdings());
    }
}

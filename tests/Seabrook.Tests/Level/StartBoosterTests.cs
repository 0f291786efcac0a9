/*
 * Follows boosters from being armed to landing as special pieces, both at the start of a level and
 * after a bundle bought during it. Boosters are armed in the shared HearthtaleGlobalDataStorage;
 * opening a level or calling RunBoosterFromBundleMove takes them from there, and those that find
 * no cell stay in StartItemController.Waiting. The tests therefore arm before the step that
 * collects, then run the session until input opens or a set time has passed.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public class StartBoosterTests
{
    private static readonly string OpenBoard = $"moves: 9\ngoals: b1 99\ndrops: b1 b2 b3 b4 b5\nboard:{Rows(". . . . .")}";

    private static HearthtaleGlobalDataStorage Armed => HearthtaleGlobalDataStorage.Instance;

    [Fact]
    public void Every_armed_booster_lands_on_a_cell_of_its_own_before_the_first_move()
    {
        using var level = TestLevel.Parse(OpenBoard, beforeOpening: () =>
        {
            Arm(BOOSTER_IID.WILD);
            Arm(BOOSTER_IID.ROCKET);
            Armed.AddPartyTimeBooster(new START_BOOSTER_DATA { iid = BOOSTER_IID.TNT, IsPartyTime = true });
        });

        // Two boosters come from the normal list and one from the party-time list. Three different
        // codes on the board show that none landed on top of another.
        Assert.Equal(["R", "T", "UFO"], level.Specials.Select(special => special.code).Order());
        Assert.False(Armed.HasNormalBooster() || Armed.HasPartyTimeBooster());
    }

    [Fact]
    public void A_booster_bought_during_the_level_lands_before_the_next_move()
    {
        using var level = SpecialBoards.With("0,0=ot");
        Arm(BOOSTER_IID.WILD);
        GameManager.Instance.RunBoosterFromBundleMove();

        level.Session.RunUntil(level.Session.Find<InputController>().TouchEnable);
        Assert.IsType<BlockUFO>(Assert.Single(level.Specials));
    }

    [Fact]
    public void A_booster_without_a_cell_waits_and_a_bought_bundle_does_not_push_it_out()
    {
        // The row has two coloured cells beside ot3, so two boosters land and ROCKET is left
        // waiting.
        using var level = TestLevel.Parse("moves: 9\ngoals: ot 1\ndrops: b1 b2\nboard:\n  b1 b2 ot3", beforeOpening: () =>
        {
            foreach (var iid in Enum.GetValues<BOOSTER_IID>())
                Arm(iid);
        });
        var boosters = level.Session.Find<StartItemController>();
        Assert.Equal([BOOSTER_IID.ROCKET], boosters.Waiting.Select(booster => booster.iid));

        Arm(BOOSTER_IID.TNT);
        GameManager.Instance.RunBoosterFromBundleMove();
        // The bought booster joins behind the one already waiting; the order of the list is part
        // of the check.
        Assert.Equal([BOOSTER_IID.ROCKET, BOOSTER_IID.TNT], boosters.Waiting.Select(booster => booster.iid));
    }

    [Fact]
    public void A_waiting_booster_lands_between_the_swap_that_frees_a_cell_and_the_next_move()
    {
        // A cover on each of the 25 cells leaves the booster nowhere to land at the start, so it
        // must wait until play frees a cell.
        using var level = TestLevel.Parse(
            $"{OpenBoard}\ncovers:{Rows("obu obu obu obu obu")}", beforeOpening: () => Arm(BOOSTER_IID.WILD));
        var boosters = level.Session.Find<StartItemController>();
        Assert.Single(boosters.Waiting);

        level.Session.Find<AutoTestInputController>().Check();
        level.Session.RunUntil(() => boosters.Waiting.Count == 0);
        level.Session.RunUntil(level.Session.Find<InputController>().TouchEnable);

        Assert.Contains(level.Specials, special => special is BlockUFO);
    }

    [Fact]
    public void A_bundle_whose_booster_finds_no_cell_does_not_fail_the_level_again_before_its_moves_arrive()
    {
        // Both coloured cells are covered and the third holds ot3, so the bundle's booster cannot
        // land. Four seconds later the five bought moves must be there, with no new fail popup.
        using var level = TestLevel.Parse("moves: 1\ngoals: ot 1\ndrops: b1 b2\nboard:\n  T_b1 R0_b2 ot3");
        DataManager.MyInfo.SetCash(500);
        (level.State.moveCount.Value, level.State.currentBuyMovePhase) = (0, 2);
        level.Session.Find<LevelResultChecker>().execute(default);

        level.Session.WaitForPopup<PopUpLevelFailSlide>().Node.AllBelow<Button>().First().Click();
        level.Run(4);

        Assert.Equal((5, null), (level.Moves, level.Session.Popup));
        Assert.Single(level.Session.Find<StartItemController>().Waiting);
    }

    [Fact]
    public void After_a_bought_bundle_no_move_is_taken_until_its_boosters_stand_on_their_cells()
    {
        using var level = TestLevel.Parse(OpenBoard);
        // Jewels are set on the server and on the device, as the purchase is counted by both.
        level.Session.EditAccount(account => account.Jewels = 500);
        DataManager.MyInfo.SetCash(500);

        // The last move's turn, at the step that finds the moves gone.
        (level.State.moveCount.Value, level.State.currentBuyMovePhase) = (0, GameDefine.BuyMoveMaxPhase);
        TurnCompleteController.IS_TURN_COMPLETE = false;
        level.Session.Find<LevelResultChecker>().execute(default);

        level.Session.WaitForPopup<PopUpLevelFailSlide>().Node.AllBelow<Button>().First().Click();
        // The popup has to be gone before input is waited for, so that the wait measures the time
        // after the purchase.
        level.Session.RunUntil(() => level.Session.Popup is null);
        level.Session.RunUntil(level.Session.Find<InputController>().TouchEnable);

        Assert.Equal(["R", "T", "UFO"], level.Specials.Select(special => special.code).Order());
        Assert.All(level.Specials, special => Assert.Equal(BLOCK_STATE.IDLE, special.currentState));
        Assert.Equal(5, level.Moves);
    }

    [Fact]
    public void A_booster_in_flight_does_not_land_on_a_level_that_was_given_up()
    {
        using var level = TestLevel.Parse(OpenBoard);
        Arm(BOOSTER_IID.WILD);
        GameManager.Instance.RunBoosterFromBundleMove();
        // Stops while the booster is still under way; the three seconds after giving up leave it
        // time to land if nothing held it back.
        level.Run(0.3f);

        GameManager.Instance.LevelFinish(GAME_FINISH_TYPE.RESTART);
        level.Run(3);

        Assert.Empty(level.Specials);
    }

    [Fact]
    public void The_wait_before_the_boosters_ends_with_the_scene()
    {
        using var session = new GameSession();
        session.StartServerWithoutTutorials();
        session.World.Scenes.Register("Elsewhere", () => []);
        session.OpenLevel(LevelFile.Parse(20, OpenBoard), beforeOpening: () => Arm(BOOSTER_IID.WILD));
        var hasAppeared = false;
        session.Find<MapAppearAndDisAppearEffect>().ListenOnce(EventDispatcher.COMPLETE, () => hasAppeared = true);
        session.RunUntil(() => hasAppeared);
        // The list is fetched while the level's scene is still loaded, and read after the scene
        // has changed to see that no booster use was recorded.
        var deeds = IngameDataStorage.Instance.BigQueriesDatas;

        session.World.Scenes.LoadNow("Elsewhere");
        session.Run(3);

        Assert.DoesNotContain(deeds, deed => deed.action == (int)BIGQUERY_ACTION.USE_BOOSTER_WILD);
        Assert.Empty(session.Faults);
    }

    /// <summary>
    /// Repeats one row five times, each on its own indented line, so five cells in the row make a 5
    /// by 5 board or cover map.
    /// </summary>
    private static string Rows(string row) => string.Concat(Enumerable.Repeat($"\n  {row}", 5));

    private static void Arm(BOOSTER_IID iid) => Armed.AddBooster(new START_BOOSTER_DATA { iid = iid });
}

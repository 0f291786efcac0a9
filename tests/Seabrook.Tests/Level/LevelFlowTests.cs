/*
 * Follows a level from its last moves to its ending and on to the lobby, and covers what the
 * opening of a level sets up: moves, goals, hints about items and refusal of bad records. Most
 * boards are one swap away from a match of three b1, so a test picks its ending by the moves and
 * goals that it puts before the shared layout. LevelResultChecker decides on the ending, and the
 * tests check that it waits for pieces in flight and settles on one result. Records that the level
 * text cannot express are parsed first and then edited by field.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public class LevelFlowTests
{
    /// <summary>
    /// Swapping (2, 1) with (2, 0), given as column and row from the top left, lifts the b1 of the
    /// second row into the first, which then reads b1 b1 b1 b3. That is the only match, so it
    /// yields exactly three b1. A test puts its own moves and goals lines in front.
    /// </summary>
    private const string OneSwapFromThree = "drops: b1:1 b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b2 b3 b1 b2\n  b3 b2 b3 b3";

    /// <summary>
    /// Looked up on each use, because the controller belongs to the GameManager of the level that
    /// is open.
    /// </summary>
    private static LevelResultChecker Results => GameManager.Instance.getController<LevelResultChecker>();

    [Fact]
    public void Goals_met_on_the_last_move_win_once_the_pieces_have_landed()
    {
        using var level = TestLevel.Parse($"moves: 1\ngoals: b1 3\n{OneSwapFromThree}");
        level.Swap((2, 1), (2, 0)).Session.RunUntil(() => IngameDataStorage.IS_ALREADY_SUCCESS);
        // The goals are already met here, but the result popup is held back until the board has
        // come to rest.
        Assert.True(Results.isLockResultPopUp);

        level.Settle();
        Assert.True(Results.popUpLevelSuccess.Node.IsActive);
        Assert.Equal(1, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_UI_GET_GOAL_COMPLETE));
        // An ending that has been decided cannot be turned into a surrender.
        Assert.False(Results.TryGiveUp());
    }

    [Fact]
    public void A_won_level_leaves_for_the_lobby_only_once_its_report_has_moved_the_player_on()
    {
        using var level = TestLevel.Parse($"moves: 1\ngoals: b1 3\n{OneSwapFromThree}");
        var session = level.Session;
        session.World.Scenes.Register(nameof(EnumSceneNames._2_Lobby), () => []);
        // Holds back the report of the level's end until Release, which stands for a slow server
        // at the moment the player wants to leave.
        var line = new GatedTransport(session.Server) { Held = Net_LevelEnd.Path };
        session.World.Web.Transport = line;
        // Taken before the win, as the report raises the player's level by one.
        var won = DataManager.UserInfo.GetCurrentGameLevel();

        level.Swap((2, 1), (2, 0)).Session.RunUntil(() => Results.popUpLevelSuccess.Node.IsActive);
        session.Run(12);
        session.TapButton("Common_OK");
        session.Run(3);
        Assert.NotEqual(nameof(EnumSceneNames._2_Lobby), session.World.Scenes.ActiveScene);
        Assert.True(UILoadingBlocker.Instance.IsShown);

        line.Release();
        session.RunUntil(() => session.World.Scenes.ActiveScene == nameof(EnumSceneNames._2_Lobby));
        Assert.Equal(won + 1, DataManager.UserInfo.GetCurrentGameLevel());
    }

    [Fact]
    public void A_failure_waits_for_a_flying_piece_and_is_counted_once()
    {
        using var level = TestLevel.Parse($"moves: 1\ngoals: b7 99\n{OneSwapFromThree}");
        var flight = new Node();
        // Stands for a piece still on its way to the goals panel. While it is registered the
        // failure is decided but no popup may open, and taking it away must open the popup at
        // once, without another frame being run.
        Results.AddCollectingEffect(flight);
        level.Swap((2, 1), (2, 0)).Run(6);
        Assert.Equal((CURRENT_LEVEL_RESULT.FAIL, null), (LevelResultChecker.currentResult, level.Session.Popup));

        Results.RemoveCollectingEffect(flight);
        Assert.IsType<PopUpLevelFailSlide>(level.Session.Popup);
        Assert.Equal(1, HearthtaleGlobalDataStorage.Instance.levelFailTotalCount);
        Assert.Equal(1, DataManager.StatisticInfo.current_level_fail_count);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_dead_end_is_a_win_only_if_the_goals_are_done(int goalLeft, bool isWon)
    {
        using var level = TestLevel.Parse($"moves: 5\ngoals: b1 3\n{OneSwapFromThree}");
        level.State.collectGoals["b1"] = goalLeft;
        // Called twice on purpose: the second call must not write another FAIL record.
        Results.ForceGameOverOnCantShuffle();
        Results.ForceGameOverOnCantShuffle();
        level.Run(1);

        Assert.Equal(isWon, Results.popUpLevelSuccess.Node.IsActive);
        Assert.Equal(isWon ? 0 : 1, level.State.BigQueriesDatas.Count(record => record.action == (int)BIGQUERY_ACTION.FAIL));
    }

    [Fact]
    public void Giving_up_in_the_middle_of_a_winning_turn_is_the_only_ending()
    {
        using var level = TestLevel.Parse($"moves: 5\ngoals: b1 3\n{OneSwapFromThree}");
        level.Swap((2, 1), (2, 0));

        Assert.True(Results.TryGiveUp());
        level.Run(15);

        // The swap does complete the goal of three b1, yet the surrender came first, so no success
        // popup may follow.
        Assert.Equal((true, false), (level.State.AreAllGoalsDone, Results.popUpLevelSuccess.Node.IsActive));
    }

    [Fact]
    public void A_painted_floor_that_is_no_goal_does_not_stand_in_the_way_of_a_win()
    {
        var floor = "floor:\n  . . . .\n  . . . .\n  . . . *";
        var record = LevelFile.Parse(20, $"moves: 1\ngoals: tsp all\n{OneSwapFromThree}\n{floor}");
        // The parsed goal asked for the floor; this replaces it with three b1 and leaves the
        // painted cell in the record. That cell is at column 3 of the bottom row, which the match
        // in the top row does not touch.
        record.goal_data = "b1_3";
        using var level = TestLevel.Of(record);

        level.Swap((2, 1), (2, 0)).Settle();

        Assert.True(Results.popUpLevelSuccess.Node.IsActive);
    }

    [Fact]
    public void A_malformed_record_leads_past_an_error_popup_back_to_the_lobby()
    {
        using var session = new GameSession();
        var record = LevelFile.Parse(20, $"moves: 5\ngoals: b1 3\n{OneSwapFromThree}");
        record.block_data = "nonsense";

        session.OpenLevel(record);
        session.WaitForPopup<ErrorPopup>();
        session.TapButton("Common_OK");
        session.WaitForLobby();

        // The bad record must be handled as a refusal that the player is told about, not as an
        // exception.
        Assert.Empty(session.Faults);
    }

    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(12, 0, 10)] // a long winning streak reads the last column
    [InlineData(0, 2, 22)]
    public void A_streak_adjusts_the_moves_without_a_line_in_the_error_log(int wins, int losses, int moves)
    {
        using var level = TestLevel.Parse($"moves: 20\ngoals: b7 99\n{OneSwapFromThree}", beforeOpening: () =>
        {
            // Each of the 15 stages gets the columns 1 to 10, so the stage does not matter and a
            // streak of n is worth n moves. Two losses give 20 + 2 = 22. Twelve wins go past the
            // last column and take its value, so 20 - 10 = 10.
            var table = Enumerable.Range(1, 15)
                .Select(stage => new DynamicBalancingData { stage = stage, count_list = [.. Enumerable.Range(1, 10)] });
            DataManager.GameInfo.gameMoveFail = DataManager.GameInfo.gameMoveSuccess = [.. table];
            (DataManager.StatisticInfo.current_level_success_count, DataManager.StatisticInfo.current_level_fail_count) = (wins, losses);
        });

        Assert.Equal(moves, level.Moves);
        Assert.Empty(level.Session.World.Log.Problems.Select(line => line.Message));
    }

    [Fact]
    public void Five_moves_left_are_announced_and_count_down_in_the_warning_text()
    {
        using var level = TestLevel.Parse($"moves: 6\ngoals: b7 99\n{OneSwapFromThree}");
        var hud = level.Session.Find<UIIngameTopController>();
        level.Swap((2, 1), (2, 0)).Settle();
        Assert.True(level.Session.Find<TurnCompleteController>().FX_5moveLeft.IsActive);
        // One of the six moves is spent, and at five the warning text takes the place of the plain
        // number.
        Assert.Equal((false, "5"), (hud.txtMove.Node.IsActive, hud.txt5MoveForEffect.Text));

        hud.DeCreaseMoveCountPerform();
        level.Run(1);
        Assert.Equal("0", hud.txt5MoveForEffect.Text);
    }

    [Fact]
    public void A_piece_finds_its_icon_among_five_goals()
    {
        var record = LevelFile.Parse(20, $"moves: 9\ngoals: b4 99, b5 99, b6 99, b7 99\n{OneSwapFromThree}");
        // Adds a fifth goal to the four parsed ones. The swap's three b1 complete it, and the
        // sound played once shows that the pieces found its icon.
        record.goal_data += "/b1_3";
        using var level = TestLevel.Of(record);
        level.Swap((2, 1), (2, 0)).Settle().Run(2);
        Assert.Equal(1, level.Session.World.Sounds.TimesPlayed(DefineValues.SFX_UI_GET_GOAL_COMPLETE));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void An_item_is_recommended_on_every_second_try(int attempt, bool isShaken)
    {
        using var level = TestLevel.Parse($"moves: 5\ngoals: b7 99\n{OneSwapFromThree}", beforeOpening: () =>
        {
            // Each earlier try was counted at its request and on its board, this one only at its request.
            DataManager.StatisticInfo.current_level_try_count = 2 * attempt - 1;
        });
        // The three tries start with a count of 1, 3 and 5, and only the second may shake a
        // button.
        var buttons = level.Session.Find<UIIngameBottomController>().uIHardItems;
        var places = new HashSet<Vector2>();
        for (var step = 0; step < 40; step++)
        {
            places.UnionWith(buttons.Select(button => button.Node.LocalPosition));
            level.Run(0.1f);
        }

        // Buttons at rest add one position each, however often they are sampled. More positions
        // than buttons over these four seconds means that at least one has moved.
        Assert.Equal(isShaken, places.Count > buttons.Length);
    }

    [Fact]
    public void Losing_focus_pauses_an_idle_board_but_not_a_running_turn()
    {
        using var level = TestLevel.Parse($"moves: 9\ngoals: b7 99\n{OneSwapFromThree}");
        level.Swap((2, 1), (2, 0)).Session.World.SetFocus(false);
        Assert.Null(level.Session.Popup);

        // The popup is looked for only once the turn has settled and the focus is back.
        level.Settle().Session.World.SetFocus(true);
        Assert.IsType<PopUpOptionIngame>(level.Session.Popup);
    }

    [Fact]
    public void The_bot_repeats_a_run_from_its_seed_and_reports_a_malformed_record()
    {
        var record = LevelFile.Parse(
            20, "moves: 8\ngoals: b1 40\ndrops: b1 b2 b3 b4\nboard:" + string.Concat(Enumerable.Repeat("\n  . . . . . .", 6)));
        var run = LevelPlayer.Play(record, seed: 5);
        // Compares the whole result of the run, while the line below needs only the frame count to
        // differ for another seed.
        Assert.Equal(run, LevelPlayer.Play(record, seed: 5));
        Assert.NotEqual(run.Frames, LevelPlayer.Play(record, seed: 6).Frames);

        record.block_data = "nonsense";
        // A bad record has to be refused before play, without an exception being counted.
        Assert.True(LevelPlayer.Play(record, seed: 5) is { Result: RunResult.Refused, Exceptions: 0 });
    }
}

/*
 * Plays tutorials on small boards written as text and checks when a step shows, which input it
 * lets through and when it counts as done. The step rows go into the game's tables and their codes
 * into the player's progress list, where a code means a step still owed. Both have to be there
 * before the level opens, so they are set in beforeOpening or come from the local server. The last
 * test needs no board and only builds tables.
 */
using Seabrook.LocalServer;
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public class BoardTutorialTests
{
    [Fact]
    public void Steps_play_in_order_and_an_action_step_takes_only_its_own_swap()
    {
        // The drawing's top left cell is column 2, row 5 of the grid.
        using var level = TestLevel.Parse(
            "moves: 9\ngoals: b7 99\ndrops: b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b2 b3 b1 b2\n  b3 b2 b3 b3",
            beforeOpening: () =>
            {
                // The rows are out of order on purpose: the lesson must start with order 1. The
                // fourth row has another type, and its code is not put in the player's list.
                DataManager.GameInfo.tutorialIngameList =
                    [Step(3), Step(1), Step(2, swap: "4_4^4_5"), new TutorialIngameData { gid = 20, t_type = 2 }];
                DataManager.UserInfo.tutorialIngameProgressList.AddRange([Step(1).Code, Step(2).Code, Step(3).Code]);
            });
        var tutorial = Ingame.TutorialManager.Instance;
        Assert.Equal(1, tutorial.currentData?.order);
        // While a step is showing, no move is hinted at, even after six idle seconds.
        Assert.False(level.Session.World.RunUntil(() => level.Session.Find<HintController>().HintedBlocks.Any(), limitSeconds: 6));

        // One tap ends the step that is only read. The second tap and the swap of other cells must
        // leave step 2 standing and cost no move.
        level.Session.Tap(Vector2.One);
        level.Session.Tap(Vector2.One);
        level.Swap((1, 1), (1, 2)).Settle();
        Assert.Equal((2, 9), (tutorial.currentData?.order, level.Moves));

        // Cell 4_4 is column 2, row 1 of the drawing and 4_5 is column 2, row 0, so this is the
        // swap the step asks for. It counts as a normal move and brings the moves from 9 to 8.
        level.Swap((2, 1), (2, 0)).Settle();
        Assert.Equal((3, 8), (tutorial.currentData?.order, level.Moves));
        // Blocks may be raised to another layer while a step lights them. Each must be back on the
        // normal one, or it would go on being drawn apart from the board.
        Assert.All(level.Map.GetAllGeneralBlockTiles(), cell => Assert.Equal(Layers.Block, cell.getBlock()?.GetCurrentLayer()));

        level.Session.Tap(Vector2.One);
        Assert.True(GameManager.Instance.IsAwaitingMove);
    }

    [Fact]
    public void A_step_to_be_read_takes_a_drag_on_the_board_as_no_click_and_says_so_at_once()
    {
        using var level = TestLevel.Parse(
            "moves: 9\ngoals: b7 99\ndrops: b4 b5 b6 b7\nboard:\n  b1 b1 b2 b1\n  b2 b3 b1 b2\n  b3 b2 b3 b3",
            beforeOpening: () =>
            {
                DataManager.GameInfo.tutorialIngameList = [Step(1)];
                DataManager.UserInfo.tutorialIngameProgressList.Add(Step(1).Code);
            });
        var tutorial = Ingame.TutorialManager.Instance;
        var hint = LocalizationText.GetText("Tutorial_Tap_To_Continue");
        var view = level.Session.Find<UIIngameTutorialView>().Node;
        var (pressed, turn) = (level[2, 1].getBlock()!, 0f);
        level.Run(0.5f);

        level.Swap((2, 1), (2, 0));
        // The turn of the pressed block is brief, so its largest value is gathered frame by frame;
        // a look at the end alone could find it at rest again.
        for (var frame = 0; frame < 30; frame++)
        {
            level.Session.World.Step();
            turn = Math.Max(turn, Math.Abs(pressed.Node.LocalRotation));
        }

        Assert.True(tutorial.IsTutorialPlaying);
        Assert.Contains(view.AllBelow<Label>(includeInactive: false), label => label.Text == hint && label.Node.IsActiveInWorld);
        Assert.True(turn > 0);
        Assert.Equal((pressed, 9), (level[2, 1].getBlock(), level.Moves));

        level.Session.Tap(Vector2.One);
        Assert.False(tutorial.IsTutorialPlaying);
        // The same drag that was refused during the step is a valid move once a tap has ended it,
        // so the board itself was not the reason.
        level.Swap((2, 1), (2, 0)).Settle();
        Assert.Equal(8, level.Moves);
    }

    [Fact]
    public void A_lesson_taken_to_its_end_is_not_given_again_on_the_next_try_or_after_a_login()
    {
        using var session = new GameSession(new WorldOptions());
        // Here the lesson comes from the server's tables, so its progress has to go to the server
        // and back, which the tests that fill DataManager by hand do not cover.
        session.StartServer(GameTables.Shipped with { Tutorials = [Step(1), Step(2)] });
        var record = LevelFile.Parse(20, "moves: 9\ngoals: b7 99\ndrops: b4 b5 b6 b7\nboard:\n  b1 b2 b3\n  b2 b3 b1\n  b3 b1 b2");

        session.OpenLevel(record);
        session.RunUntil(() => Ingame.TutorialManager.Instance.IsTutorialPlaying);
        session.Tap(Vector2.One);
        session.Tap(Vector2.One);
        session.RunUntil(() => GameManager.Instance.IsAwaitingMove);
        // Lets the server take in the finished steps before the level is restarted. The login
        // further down reads the list again, and only then is it clear that they were stored.
        session.WaitForServer();

        var firstTry = GameManager.Instance;
        session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);
        session.Run(1);
        session.TapButton("Level_Try_Again");
        // A new GameManager marks the second try. The wait also ends if a lesson appears, so a
        // repeated lesson fails in the assertion below and not by running out of time.
        session.RunUntil(() => GameManager.Instance != firstTry
            && (GameManager.Instance.IsAwaitingMove || Ingame.TutorialManager.Instance.IsTutorialPlaying));
        Assert.False(Ingame.TutorialManager.Instance.IsTutorialPlaying);

        session.LogIn();
        Assert.DoesNotContain(Step(1).Code, DataManager.UserInfo.tutorialIngameProgressList);
        Assert.DoesNotContain(Step(2).Code, DataManager.UserInfo.tutorialIngameProgressList);
        Assert.Empty(session.Faults);
    }

    // The step's swap lifts b1 into the top row, which then lights five; the top left cell is column 2, row 5 of the grid.
    [Theory]
    [InlineData("b1 b1 b2 b1 b1", "4_5^4_4", false, true)]  // five in a line, as the words say
    [InlineData("b1 b1 b2 b1 b4", "4_5^4_4", false, false)] // four, which leave a lit cell out
    [InlineData("b1 b3 b2 b4 b1", "4_5^4_4", false, false)] // nothing at all
    [InlineData("b1 b1 b2 b1 b1", "4_5^4_3", false, false)] // two cells that are not neighbours
    [InlineData("b1 b1 b2 b1 b4", "4_5^4_4", true, false)]  // the same four, after a step that was read
    public void A_lesson_whose_swap_is_not_on_the_board_lets_the_level_go_on_without_it(string top, string swap, bool afterARead, bool isShown)
    {
        // Lights the whole top row, columns 2 to 6 of row 5, and 4_4, from which b1 is lifted.
        // With b4 at the right end the swap matches four, so 6_5 is lit without being part of the
        // match and the step is not shown.
        var step = Step(2, swap, lit: "2_5^3_5^4_5^4_4^5_5^6_5");
        TutorialIngameData[] lesson = afterARead ? [Step(1), step] : [step];
        using var level = TestLevel.Parse(
            $"moves: 9\ngoals: b7 99\ndrops: b4 b5 b6 b7\nboard:\n  {top}\n  b2 b3 b1 b2 b3\n  b3 b2 b3 b3 b2",
            beforeOpening: () =>
            {
                DataManager.GameInfo.tutorialIngameList = [.. lesson];
                DataManager.UserInfo.tutorialIngameProgressList.AddRange(lesson.Select(row => row.Code));
            });
        var tutorial = Ingame.TutorialManager.Instance;
        // The read step has to be tapped away first; only then does the lesson come to the step
        // whose swap may not fit the board.
        if (afterARead)
            level.Run(0.5f).Session.Tap(Vector2.One);

        Assert.Equal(isShown, tutorial.IsTutorialPlaying);
        // Only a step that was shown needs its swap played. In the other cases the level must
        // already be waiting for a move, with input back in its default state.
        if (isShown)
            level.Swap((2, 1), (2, 0)).Settle();

        Assert.False(tutorial.IsTutorialPlaying);
        Assert.True(GameManager.Instance.IsAwaitingMove);
        Assert.Equal(INPUT_STATE.DEFAULT, level.Session.Find<InputController>().CurrentState);
        // A lesson counts as done once shown: one that never showed a step is still owed.
        Assert.Equal(!isShown && !afterARead, DataManager.UserInfo.tutorialIngameProgressList.Contains(step.Code));
    }

    // A board step waits in the player's list under its id, beside the item and booster codes 16 to 22.
    [Theory]
    [InlineData(0, 15, true)]
    [InlineData(0, 16, false)]
    [InlineData(0, 19, false)]
    [InlineData(0, 22, false)]
    [InlineData(0, 23, true)]
    [InlineData(0, 0, false)]
    [InlineData(TutorialIngameData.ToolRow, 19, true)]
    public void The_tables_refuse_a_board_lesson_step_with_an_item_or_booster_code(int type, int id, bool isFine)
    {
        var row = new TutorialIngameData { tid = id, gid = 20, t_type = type };
        // The check runs as the table set is made, so a bad row throws within this expression. Id
        // 0 is refused as well, while 19 is allowed in a row of type ToolRow.
        var made = Record.Exception(() => GameTables.Shipped with { Tutorials = [row] });

        if (isFine)
            Assert.Null(made);
        else
            Assert.IsType<InvalidDataException>(made);
    }

    /// <summary>
    /// Without a swap the step is one to read; with a swap it asks for that move and lights just
    /// those two cells unless lit names others. Ids start at 100 plus the order, clear of the codes
    /// 16 to 22 that the tables refuse.
    /// </summary>
    private static TutorialIngameData Step(int order, string swap = "", string? lit = null) => new()
    {
        tid = 100 + order,
        gid = 20,
        order = order,
        text_key = "Ingame_Goals",
        text_location_y = "4_5",
        is_action = swap.Length > 0 ? 1 : 0,
        finger_position = swap,
        blocker_position = lit ?? swap,
    };
}

/*
 * Plays the usable items of a level through a running session: a tap on an item's button arms it,
 * a tap on a cell fires it, and the tests then read the damage, the stock and the input state.
 * Stocked and HammerLessonDue fill the static DataManager before the level opens, the first with
 * two of one item and the second with a hammer lesson that is due. Button finds the item's button
 * on the bar, and IsHit reads damage from the wood in the four left columns. As the player data is
 * static, each test sets what it needs through beforeOpening.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

public class HardItemTests
{
    /// <summary>
    /// The ot3 wood in columns 0 to 3 starts with three hit points and serves as the target that
    /// records hits. The goal of 99 b7 is far out of reach, so no win cuts a test short.
    /// </summary>
    private const string Board = """
        moves: 9
        goals: b7 99
        drops: b4 b5 b6 b7
        board:
          ot3 ot3 ot3 ot3 b1 b1
          ot3 ot3 ot3 ot3 b2 b3
          ot3 ot3 ot3 ot3 b1 b1
          ot3 ot3 ot3 ot3 b3 b2
          ot3 ot3 ot3 ot3 b2 b1
          ot3 ot3 ot3 ot3 b3 b2
          ot3 ot3 ot3 ot3 b2 b3
        """;

    /// <summary>
    /// The tap lands on column 0, row 1, and each group of four marks is one row, counted from row
    /// 0 at the top. The bomb reaches two cells each way, so columns -2 to 2 and rows -1 to 3; what
    /// lies on the board is columns 0 to 2 of rows 0 to 3, hence four groups of "xxx.".
    /// </summary>
    [Theory]
    [InlineData(Enum_ItemIID.Hammer, ".... x... .... ....")]
    [InlineData(Enum_ItemIID.Rocket_V, "x... x... x... x...")]
    [InlineData(Enum_ItemIID.Rocket_H, ".... xxxx .... ....")]
    [InlineData(Enum_ItemIID.Bomb, "xxx. xxx. xxx. xxx.")]
    public void An_item_hits_its_shape_and_costs_one_of_it_but_no_move(Enum_ItemIID iid, string hits)
    {
        using var level = Stocked(iid);
        level.Session.Tap(Button(level, iid));
        level.Session.Tap(level[0, 1]);

        // Looked at before anything refills, since a cascade could hit more.
        level.Run(1.2f);
        var rows = Enumerable.Range(0, 4)
            .Select(row => string.Concat(Enumerable.Range(0, 4).Select(col => IsHit(level[col, row]) ? 'x' : '.')));
        Assert.Equal(hits, string.Join(' ', rows));

        level.Settle();
        // Stocked gave two, so one left means a single charge, and the 9 is the board's full count
        // of moves.
        Assert.Equal((1, 9), (Button(level, iid).itemInfo?.ItemCount, level.Moves));
        Assert.Equal(INPUT_STATE.DEFAULT, level.Session.Find<InputController>().CurrentState);
    }

    [Theory]
    [InlineData(Enum_ItemIID.Rocket_V)]
    [InlineData(Enum_ItemIID.Bomb)]
    public void An_item_at_work_goes_with_its_scene_and_is_not_spent(Enum_ItemIID iid)
    {
        using var level = Stocked(iid);
        level.Session.World.Scenes.Register("Elsewhere", () => []);
        level.Session.Tap(Button(level, iid));
        level.Session.Tap(level[0, 1]);
        level.Run(0.55f);
        // Proves that the item has fired and is still at work; without this the test would also
        // pass for an item that never started.
        Assert.True(HardItemManager.Instance.IsUsing);

        level.Session.World.Scenes.Load("Elsewhere");
        level.Run(3);

        // Read from the player data, because the button belonged to the scene that was left.
        Assert.Equal(2, DataManager.MyInfo.GetMyItemInfo((int)iid)?.ItemCount);
    }

    [Fact]
    public void A_second_tap_puts_the_item_back_unspent()
    {
        using var level = Stocked(Enum_ItemIID.Hammer);
        var hammer = Button(level, Enum_ItemIID.Hammer);
        level.Session.Tap(hammer);
        level.Session.Tap(hammer);
        // The second tap has disarmed the hammer, so this one must find nothing armed and leave
        // the wood at three points.
        level.Session.Tap(level[0, 1]);
        level.Run(2);

        Assert.False(IsHit(level[0, 1]));
        Assert.Equal(2, hammer.itemInfo?.ItemCount);
    }

    [Fact]
    public void An_item_put_back_holds_the_board_until_the_turn_that_it_ends_is_over()
    {
        using var level = Stocked(Enum_ItemIID.Hammer);
        var (hammer, input) = (Button(level, Enum_ItemIID.Hammer), level.Session.Find<InputController>());
        level.Session.Tap(hammer);
        level.Session.Tap(hammer);

        // A swap begun now would run beside that turn, and the turn's end would open the board in the middle of the swap's own.
        Assert.False(input.TouchEnable());
        level.Settle();
        Assert.True(input.TouchEnable());
    }

    [Fact]
    public void A_tutorial_gives_one_free_use_and_is_then_done()
    {
        using var level = TestLevel.Parse(Board, beforeOpening: HammerLessonDue);
        var hammer = Button(level, Enum_ItemIID.Hammer);
        level.Session.Tap(hammer);
        level.Session.Tap(level[0, 1]);
        level.Settle();

        Assert.True(IsHit(level[0, 1]));
        Assert.Equal((INGAME_HARD_ITEM_UI_STATE.BUY, 0), (hammer.CurrentState, level.State.ingameItem1));
        Assert.Empty(DataManager.UserInfo.tutorialIngameProgressList);
    }

    [Fact]
    public void No_hint_shows_a_swap_while_the_lesson_waits_for_its_button_and_hints_come_back_after_it()
    {
        using var level = TestLevel.Parse(Board, beforeOpening: HammerLessonDue);
        var hints = level.Session.Find<HintController>();
        // RunUntil answers false when its time runs out, so this proves nine seconds without a
        // hint. The same limit is enough for a hint to appear once the lesson is over.
        Assert.False(level.Session.World.RunUntil(() => hints.HintedBlocks.Any(), limitSeconds: 9));
        Assert.Equal(INPUT_STATE.ITEM, level.Session.Find<InputController>().CurrentState);

        level.Session.Tap(Button(level, Enum_ItemIID.Hammer));
        level.Session.Tap(level[0, 1]);
        level.Settle();
        Assert.True(level.Session.World.RunUntil(() => hints.HintedBlocks.Any(), limitSeconds: 9));
    }

    [Fact]
    public void A_tutorial_that_is_due_waits_while_an_early_level_keeps_the_bar_locked()
    {
        using var level = TestLevel.Of(LevelFile.Parse(3, Board), beforeOpening: () =>
        {
            DataManager.UserInfo.tutorialIngameProgressList = [Enum_Ingame_TutorialCode.Hammer];
            DataManager.GameInfo.tutorialIngameList =
            [
                new()
                {
                    tid = (int)Enum_Ingame_TutorialCode.Hammer, gid = DataManager.UserInfo.GetCurrentGameLevel(), t_type = 2,
                    text_key = "Ingame_Item_Punch_Gun_Explain",
                },
            ];
        });

        Assert.Equal(INGAME_HARD_ITEM_UI_STATE.LOCK, Button(level, Enum_ItemIID.Hammer).CurrentState);
        Assert.Equal(INPUT_STATE.DEFAULT, level.Session.Find<InputController>().CurrentState);
        // The lesson must stay in the progress list, or it would be lost without having been
        // shown.
        Assert.Equal([Enum_Ingame_TutorialCode.Hammer], DataManager.UserInfo.tutorialIngameProgressList);
    }

    /// <summary>
    /// A lesson is due when its code is in the player's progress list and the table has a row with
    /// the same tid. The hammer entry is given no count, so the one use comes from the lesson and
    /// the button ends on BUY.
    /// </summary>
    private static void HammerLessonDue()
    {
        DataManager.MyInfo.myItemList = [new MyItemInfo { iid = (int)Enum_ItemIID.Hammer }];
        DataManager.UserInfo.tutorialIngameProgressList = [Enum_Ingame_TutorialCode.Hammer];
        DataManager.GameInfo.tutorialIngameList =
            [new() { tid = (int)Enum_Ingame_TutorialCode.Hammer, gid = 7, t_type = 2, text_key = "Ingame_Item_Punch_Gun_Explain" }];
    }

    private static TestLevel Stocked(Enum_ItemIID iid) =>
        TestLevel.Parse(Board, beforeOpening: () => DataManager.MyInfo.myItemList = [new MyItemInfo { iid = (int)iid, item_cnt = 2 }]);

    private static UIHardItem Button(TestLevel level, Enum_ItemIID iid) =>
        level.Session.World.Objects.All<UIHardItem>().Single(item => item.iid == iid);

    /// <summary>
    /// A cell also counts as hit when its wood is gone, whether it is empty or holds a piece
    /// without hit points. That makes the answer meaningful only for cells that began as ot3.
    /// </summary>
    private static bool IsHit(TileSlot cell) => cell.getBlock() is not IHPBlock wood || wood.GetHP() < 3;
}

/*
 * Plays the shipped lessons and compares screen rectangles, so that neither the speech bubble nor
 * the character beside it covers what the player needs to see. The level numbers come from the
 * tutorial table, where a t_type of 2 marks a lesson about an item or a booster and other values
 * mark the steps of a board lesson. Board lessons are checked step by step, while OpenItemLesson
 * first plays through the board lesson to reach the item card behind it. Speech collects the two
 * parts of a card and AssertClear holds them against a named list of rectangles, so a failure
 * tells what was hidden.
 */
using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>A lesson's words never hide what the player is to read.</summary>
public class LessonPlacementTests
{
    /// <summary>
    /// A board lesson has a row for each step, so its level number would come up repeatedly without
    /// Distinct.
    /// </summary>
    public static TheoryData<int> NumbersWithABoardLesson =>
        [.. Tutorials.Where(row => row.t_type != 2).Select(row => row.gid).Distinct()];

    public static TheoryData<int> NumbersWithAnItemLesson =>
        [.. LessonsOf(Enum_Ingame_TutorialCode.Hammer, Enum_Ingame_TutorialCode.Vrocket, Enum_Ingame_TutorialCode.Hrocket,
            Enum_Ingame_TutorialCode.Bomb)];

    public static TheoryData<int> NumbersWithABoosterLesson =>
        [.. LessonsOf(Enum_Ingame_TutorialCode.Rocket, Enum_Ingame_TutorialCode.TNT, Enum_Ingame_TutorialCode.Wild)];

    /// <summary>
    /// How far a toggle's centre must be from the middle of the screen before its card is expected
    /// on the same side. On a screen 1920 wide the middle is 960, so centres from 860 to 1060 are
    /// not judged.
    /// </summary>
    private const float SideOfTheMiddle = 100;

    private static List<TutorialIngameData> Tutorials => GameTables.Shipped.Tutorials;

    private static IEnumerable<int> LessonsOf(params Enum_Ingame_TutorialCode[] codes) =>
        Tutorials.Where(row => codes.Contains((Enum_Ingame_TutorialCode)row.tid)).Select(row => row.gid);

    [Theory]
    [MemberData(nameof(NumbersWithABoardLesson))]
    public void Every_step_of_a_board_lesson_leaves_the_cells_in_play_in_view(int number)
    {
        using var session = new GameSession();
        // The trip through JSON gives the session a copy of its own, so that play cannot alter the
        // shipped table that the other tests share. Level numbers start at 1 and the list at 0.
        session.StartLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(GameTables.Shipped.Levels[number - 1])));
        var tutorial = Ingame.TutorialManager.Instance;
        var view = session.Find<UIIngameTutorialView>().Node;

        // The order matters: the loop waits for each step by its tid and then performs it, and the
        // lesson does not move on to a later step until that is done.
        foreach (var step in Tutorials.Where(row => row.gid == number && row.t_type != 2).OrderBy(row => row.order))
        {
            session.RunUntil(() => tutorial.IsTutorialPlaying && tutorial.currentData?.tid == step.tid);
            // A step that waits for a tap says so after two seconds, in words of its own.
            session.Run(step.is_action == 0 ? 2.5f : 0.5f);
            var speech = view.AllBelow<Image>()
                .Where(image => image.SpriteName is "bubble" or "character_linnea_talk" && image.Node.IsActiveInWorld)
                .Select(image => TutorialLook.OnScreen(image.Node)).ToList();
            var words = view.AllBelow<Label>().Where(label => label.Node.IsActiveInWorld).Select(label => TutorialLook.OnScreen(label.Node)).ToList();
            var inView = MapDataManager.Instance.GetAllSlots().Where(cell => cell.IsInPlay)
                .Select(cell => (Name: $"{cell.col}_{cell.row}", Rect: TutorialLook.OnScreen(cell)))
                .Append((Name: "goals", Rect: TutorialLook.OnScreen(GameManager.Instance.uiLeftPanel.goal.Node.Parent!)))
                .Concat(NextLessonButton(number));
            // This query is lazy and measures the cells only when Assert.Empty reads it. That has
            // to happen before the swipe or tap below, which changes the board and the step.
            var hidden = inView.Where(keep => speech.Concat(words).Any(part => TutorialLook.Overlap(part, keep.Rect) > 0))
                .Select(keep => $"{step.text_key} {keep.Name}");
            Assert.Equal(2, speech.Count);
            // A step that waits for a tap shows its text and the prompt to tap, while a step that
            // waits for a swipe shows its text alone.
            Assert.Equal(step.is_action == 0 ? 2 : 1, words.Count);
            Assert.All(words, part => Assert.True(part.Width > 0 && part.Y >= 0 && part.Max.X <= Screen.Width && part.X >= 0, $"{step.text_key} {part}"));
            Assert.All(speech, part => Assert.True(part.Y >= 0 && part.Max.X <= Screen.Width && part.X >= 0, $"{step.text_key} {part}"));
            Assert.Empty(hidden);

            // Does what the step asks for, so that the next round of the loop finds the next step.
            // The swipe uses the tutorial's own two target cells; the tap may land anywhere, here
            // near the corner.
            if (step.is_action == 1)
                session.Swipe(tutorial.touchTargetTiles[0], tutorial.touchTargetTiles[1]);
            else
                session.Tap(Vector2.One);
        }
    }

    // While the card is up the board lies dimmed, and the tap on the button puts it away: so it may hide cells where the board
    // leaves no room, but never the bar that it speaks of or the counts that the player plays for.
    [Theory]
    [MemberData(nameof(NumbersWithAnItemLesson))]
    public void An_item_lesson_leaves_the_goals_the_whole_bar_and_its_button_in_view(int number)
    {
        using var session = new GameSession();
        var (view, button) = OpenItemLesson(session, number);

        var bar = GameManager.Instance.uiMain.Bottom;
        // The bar itself is the grandparent of its first button, so the gaps between the buttons
        // must stay clear too, not only the buttons.
        var inView = bar.uIHardItems.Select(item => (Name: item.TutorialProgressServerCode.ToString(), Rect: TutorialLook.OnScreen(item.Node)))
            .Append((Name: "bar", Rect: TutorialLook.OnScreen(bar.uIHardItems[0].Node.Parent!.Parent!)))
            .Append((Name: "pause", Rect: TutorialLook.OnScreen(bar.btnPause)))
            .Append((Name: "goals", Rect: TutorialLook.OnScreen(GameManager.Instance.uiLeftPanel.goal.Node.Parent!.Parent!)))
            .Append((Name: "button", Rect: TutorialLook.OnScreen(button.Node)));
        AssertClear(Speech(view.Node), inView);
    }

    [Fact]
    public void A_card_keeps_clear_of_what_comes_first_and_hides_as_little_as_it_can_of_the_rest()
    {
        // A board over all but a strip at the foot of the screen, and a counter at the left of that strip.
        var (board, counter) = (new Rect(0, 220, 1920, 860), new Rect(0, 0, 500, 220));

        // The point is the centre of the counter, 500 / 2 and 220 / 2. The first list holds what
        // may be covered if need be and the second what must stay clear. Beside the counter a
        // strip 1420 wide and 220 high is free, since y grows upwards from the foot of the screen.
        var (shape, middle) = TutorialLook.PlaceSpeech(new Vector2(250, 110), [board], [counter]);

        var outline = shape.Outline(middle);
        Assert.All(outline, part => Assert.Equal(0, TutorialLook.Overlap(part, counter)));
        Assert.Equal(TutorialLook.Wide, shape);
        // The bubble has to fit in the strip, so the area lost to the board may be no more than
        // the character's own rectangle.
        Assert.True(outline.Sum(part => TutorialLook.Overlap(part, board)) <= shape.Linnea.Width * shape.Linnea.Height);
    }

    [Theory]
    [MemberData(nameof(NumbersWithABoosterLesson))]
    public void A_booster_lesson_leaves_the_title_the_headings_the_goals_the_toggles_and_every_button_in_view(int number)
    {
        using var session = new GameSession(new WorldOptions { IsOffline = true });
        session.ShowStartPopupOf(number);

        var briefing = session.Find<LevelBriefing>();
        var lesson = session.Find<BoosterTutorialView>();
        var taught = Assert.Single(Tutorials, row => row.gid == number && row.t_type == 2);
        Assert.Equal(taught.tid, (int?)lesson.targetUiBooster?.TutorialProgressCode);
        var readable = briefing.Node.AllBelow<Label>(includeInactive: false)
            .Where(label => label.Text is "Goals" or "Pick your boosters" || label.Text == $"Level {number}")
            .Select(label => (Name: label.Text, Rect: TutorialLook.OnScreen(label.Node)));
        var inView = briefing.Boosters.Select(toggle => (Name: toggle.iid.ToString(), Rect: TutorialLook.OnScreen(toggle.Node)))
            .Append((Name: "goals", Rect: TutorialLook.OnScreen(briefing.GoalsPanel)))
            .Append((Name: "close", Rect: TutorialLook.OnScreen(briefing.Node.FindChild("Close")!)))
            .Concat(readable)
            .Concat(briefing.Buttons.Select((button, index) => (Name: $"button {index}", Rect: TutorialLook.OnScreen(button))));
        // A heading whose wording changes would drop out of the filter above and no longer be
        // checked, so the count makes sure that all three were found.
        Assert.Equal(3, readable.Count());
        AssertClear(Speech(lesson.Node), inView);

        // A toggle off to one side has its card on that side of the popup, not across from it.
        var (toggle, card) = (TutorialLook.OnScreen(lesson.targetUiBooster!.Node).Center.X, Speech(lesson.Node).Max(part => part.Center.X));
        // The card's place is the centre of its rightmost part. For a toggle on the left, both
        // parts must therefore be on the left; for one on the right, a single part there is
        // enough.
        if (Math.Abs(toggle - (Screen.Width / 2f)) > SideOfTheMiddle)
            Assert.Equal(toggle > Screen.Width / 2f, card > Screen.Width / 2f);
    }

    /// <summary>Follows the level's board lesson to its end, and answers the item lesson that it leads to and its button.</summary>
    private static (UIHardItemTutorialView View, UIHardItem Button) OpenItemLesson(GameSession session, int number)
    {
        session.StartLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(GameTables.Shipped.Levels[number - 1])));
        var (tutorial, input) = (Ingame.TutorialManager.Instance, session.Find<InputController>());
        var view = GameManager.Instance.hardItemTutorialView;
        // The condition does the playing as well: on each poll it performs the current step of the
        // board lesson, then answers whether the item card is up. A level without a board lesson
        // passes straight to the card.
        session.RunUntil(() =>
        {
            // TouchEnable keeps the swipe back while the board is still busy with the last one,
            // when the input would be lost.
            if (tutorial.IsTutorialPlaying && input.TouchEnable() && tutorial.currentData is { } step)
            {
                if (step.is_action == 1)
                    session.Swipe(tutorial.touchTargetTiles[0], tutorial.touchTargetTiles[1]);
                else
                    session.Tap(Vector2.One);
            }

            return view.Node.IsActiveInWorld;
        });
        // Gives the card time to reach its final place before a caller measures it.
        session.Run(1);

        var button = Assert.IsAssignableFrom<UIHardItem>(view.targetItem);
        // Makes sure that the card points at the item that the table teaches on this level, which
        // also requires exactly one such row.
        Assert.Equal(Assert.Single(Tutorials, row => row.gid == number && row.t_type == 2).tid, (int)button.TutorialProgressServerCode);
        return (view, button);
    }

    /// <summary>The button that the level's item lesson points at once its board lesson is over, if it has one.</summary>
    private static IEnumerable<(string Name, Rect Rect)> NextLessonButton(int number) =>
        GameManager.Instance.uiMain.Bottom.uIHardItems
            .Where(button => Tutorials.Any(row => row.gid == number && row.t_type == 2 && row.tid == (int)button.TutorialProgressServerCode))
            .Select(button => (Name: button.TutorialProgressServerCode.ToString(), Rect: TutorialLook.OnScreen(button.Node)));

    /// <summary>
    /// Measured at once into a list, so the rectangles stay as they were at the time of the call.
    /// Inactive images are left out, since a hidden bubble covers nothing.
    /// </summary>
    private static List<Rect> Speech(Node view) => [.. view.AllBelow<Image>()
        .Where(image => image.SpriteName is "bubble" or "character_linnea_talk" && image.Node.IsActiveInWorld)
        .Select(image => TutorialLook.OnScreen(image.Node))];

    private static void AssertClear(List<Rect> speech, IEnumerable<(string Name, Rect Rect)> inView)
    {
        // One bubble and one character; with no card on screen the overlap check below would pass
        // without testing anything.
        Assert.Equal(2, speech.Count);
        Assert.All(speech, part =>
            Assert.True(part.Y >= 0 && part.X >= 0 && part.Max.X <= Screen.Width && part.Max.Y <= Screen.Height, $"{part}"));
        Assert.Empty(inView.Where(keep => speech.Any(part => TutorialLook.Overlap(part, keep.Rect) > 0)).Select(keep => keep.Name));
    }
}

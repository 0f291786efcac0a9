using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>A lesson's words never hide what the player is to read.</summary>
public class LessonPlacementTests
{
    public static TheoryData<int> NumbersWithABoardLesson =>
        [.. Tutorials.Where(row => row.t_type != 2).Select(row => row.gid).Distinct()];

    private static List<TutorialIngameData> Tutorials => GameTables.Shipped.Tutorials;

    [Theory]
    [MemberData(nameof(NumbersWithABoardLesson))]
    public void Every_step_of_a_board_lesson_leaves_the_cells_in_play_in_view(int number)
    {
        using var session = new GameSession();
        session.StartLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(GameTables.Shipped.Levels[number - 1])));
        var tutorial = Ingame.TutorialManager.Instance;
        var view = session.Find<UIIngameTutorialView>().Node;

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
                .Append((Name: "goals", Rect: TutorialLook.OnScreen(GameManager.Instance.uiLeftPanel.goal.Node.Parent!)));
            var hidden = inView.Where(keep => speech.Concat(words).Any(part => TutorialLook.Overlap(part, keep.Rect) > 0))
                .Select(keep => $"{step.text_key} {keep.Name}");
            Assert.Equal(2, speech.Count);
            Assert.Equal(step.is_action == 0 ? 2 : 1, words.Count);
            Assert.All(words, part => Assert.True(part.Width > 0 && part.Y >= 0 && part.Max.X <= Screen.Width && part.X >= 0, $"{step.text_key} {part}"));
            Assert.All(speech, part => Assert.True(part.Y >= 0 && part.Max.X <= Screen.Width && part.X >= 0, $"{step.text_key} {part}"));
            Assert.Empty(hidden);

            if (step.is_action == 1)
                session.Swipe(tutorial.touchTargetTiles[0], tutorial.touchTargetTiles[1]);
            else
                session.Tap(Vector2.One);
        }
    }

    [Theory]
    [InlineData(Enum_Ingame_TutorialCode.Rocket)]
    [InlineData(Enum_Ingame_TutorialCode.TNT)]
    [InlineData(Enum_Ingame_TutorialCode.Wild)]
    public void A_booster_lesson_leaves_the_goals_and_the_toggles_in_view(Enum_Ingame_TutorialCode code)
    {
        using var session = new GameSession(new WorldOptions { IsOffline = true });
        foreach (var node in InitSceneContents.Foundations())
            node.AddToScene();
        var record = GameTables.Shipped.Levels[8];
        session.LogIn(record.gid);
        DataManager.LevelData.levelDataList = [record];
        DataManager.MyInfo.SetStartItemCount([2, 2, 2]);
        DataManager.GameInfo.tutorialIngameList = [new() { tid = (int)code, gid = record.gid, t_type = 2, text_key = "Tutorial_Booster_Rocket" }];
        DataManager.UserInfo.tutorialIngameProgressList = [code];

        session.ShowPopup<LevelStartPopupBase>(library => library.LevelStartPopup);
        session.Run(2);

        var briefing = session.Find<LevelBriefing>();
        var speech = session.Find<BoosterTutorialView>().Node.AllBelow<Image>()
            .Where(image => image.SpriteName is "bubble" or "character_linnea_talk" && image.Node.IsActiveInWorld)
            .Select(image => TutorialLook.OnScreen(image.Node)).ToList();
        var inView = briefing.Boosters.Select(toggle => (Name: toggle.iid.ToString(), Rect: TutorialLook.OnScreen(toggle.Node)))
            .Append((Name: "goals", Rect: TutorialLook.OnScreen(briefing.GoalsPanel)));

        Assert.Equal(2, speech.Count);
        Assert.Empty(inView.Where(keep => speech.Any(part => TutorialLook.Overlap(part, keep.Rect) > 0)).Select(keep => keep.Name));
    }
}

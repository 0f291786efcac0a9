using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>The first step of the lessons of the first levels, as a new player meets them.</summary>
public static class LessonShots
{
    [Shot]
    public static void LessonLevel1(GameSession session) => Lesson(session, 1);

    [Shot]
    public static void LessonLevel1Goals(GameSession session) => Lesson(session, 1, steps: 2);

    [Shot]
    public static void LessonLevel2(GameSession session) => Lesson(session, 2);

    [Shot]
    public static void LessonLevel3(GameSession session) => Lesson(session, 3);

    [Shot]
    public static void LessonLevel4(GameSession session) => Lesson(session, 4);

    [Shot]
    public static void LessonLevel5(GameSession session) => Lesson(session, 5);

    [Shot]
    public static void LessonLevel6(GameSession session) => Lesson(session, 6);

    [Shot]
    public static void LessonLevel7(GameSession session) => Lesson(session, 7);

    [Shot]
    public static void LessonLevel10(GameSession session) => Lesson(session, 10);

    private static void Lesson(GameSession session, int number, int steps = 0)
    {
        session.StartLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(GameTables.Shipped.Levels[number - 1])));
        var (tutorial, input) = (Ingame.TutorialManager.Instance, session.Find<InputController>());
        for (var step = 0; step < steps; step++)
        {
            session.RunUntil(() => tutorial.IsTutorialPlaying && input.TouchEnable());
            var shown = tutorial.currentData;
            if (shown?.is_action == 1)
                session.Swipe(tutorial.touchTargetTiles[0], tutorial.touchTargetTiles[1]);
            else
                session.Tap(Vector2.One);

            session.RunUntil(() => tutorial.currentData != shown);
        }

        session.RunUntil(() => tutorial.IsTutorialPlaying);
        session.Run(1);
    }
}

/*
 * Plays the lessons of the early levels up to the step that is to be seen. Lesson starts the level
 * and carries out a given number of board steps; ItemLesson has it carry out the whole board
 * lesson and then waits for the item lesson that follows. BoosterLesson plays no level and shows
 * the level's start popup instead. LessonSteps supplies the number of board steps, which both
 * Lesson and ItemLesson rely on to know where the board lesson ends.
 */
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>The first step of the lessons of the first levels, as a new player meets them.</summary>
public static class LessonShots
{
    [Shot]
    public static void LessonLevel1(GameSession session) => Lesson(session, 1);

    /// <summary>
    /// Follows two steps, so the shot rests on the third, or on the board after the lesson if the
    /// level has no third.
    /// </summary>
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

    [Shot]
    public static void LessonLevel6Hammer(GameSession session) => ItemLesson(session, 6);

    [Shot]
    public static void LessonLevel11Drill(GameSession session) => ItemLesson(session, 11);

    [Shot]
    public static void LessonLevel13Vacuum(GameSession session) => ItemLesson(session, 13);

    [Shot]
    public static void LessonLevel17Bomb(GameSession session) => ItemLesson(session, 17);

    [Shot]
    public static void LessonLevel9Booster(GameSession session) => BoosterLesson(session, 9);

    [Shot]
    public static void LessonLevel14Booster(GameSession session) => BoosterLesson(session, 14);

    [Shot]
    public static void LessonLevel19Booster(GameSession session) => BoosterLesson(session, 19);

    private static void Lesson(GameSession session, int number, int steps = 0)
    {
        // Writing the level to JSON and reading it back gives a separate record, so that changes
        // made to it during play do not reach the shared shipped tables.
        session.StartLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(GameTables.Shipped.Levels[number - 1])));
        var (tutorial, input) = (Ingame.TutorialManager.Instance, session.Find<InputController>());
        for (var step = 0; step < steps; step++)
        {
            // Both conditions are needed: a gesture made before the step is playing or before the
            // board takes input would not count as its answer.
            session.RunUntil(() => tutorial.IsTutorialPlaying && input.TouchEnable());
            var shown = tutorial.currentData;
            // An action step is answered by a swipe from its first target tile to its second. Any
            // other step, or none, gets a tap at a fixed point, since no tile is asked for.
            if (shown?.is_action == 1)
                session.Swipe(tutorial.touchTargetTiles[0], tutorial.touchTargetTiles[1]);
            else
                session.Tap(Vector2.One);

            // Waits for the next step, so that the loop does not answer the same one twice. The
            // last step has no successor and would be waited on in vain: in a lesson of 3 steps,
            // the wait follows steps 0 and 1 but not 2.
            if (step < LessonSteps(number) - 1)
                session.RunUntil(() => tutorial.currentData != shown);
        }

        // Skipped when the whole lesson has been followed, as ItemLesson asks, because no board
        // step is left to start playing.
        if (steps < LessonSteps(number))
            session.RunUntil(() => tutorial.IsTutorialPlaying);
        session.Run(1);
    }

    private static int LessonSteps(int number) => GameTables.Shipped.Tutorials.Count(row => row.gid == number && row.IsBoardStep);

    /// <summary>The lesson of the level's item, once its board lesson has been followed to the end.</summary>
    private static void ItemLesson(GameSession session, int number)
    {
        Lesson(session, number, LessonSteps(number));
        session.RunUntil(() => GameManager.Instance.hardItemTutorialView.Node.IsActive);
        session.Run(1);
    }

    /// <summary>The booster lesson on the level's start popup, as the lobby opens it.</summary>
    private static void BoosterLesson(GameSession session, int number) => session.ShowStartPopupOf(number);
}

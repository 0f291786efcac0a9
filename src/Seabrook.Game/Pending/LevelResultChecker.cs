/*
 * level_finish is false and currentResult is the enum's zero value throughout. Collecting effects
 * are not tracked, so adding one does not hold back a result.
 */
namespace Seabrook.Game.Level;

public sealed class LevelResultChecker { public static bool level_finish => false; public static CURRENT_LEVEL_RESULT currentResult => default; public void ForceGameOverOnCantShuffle() { } public void AddCollectingEffect(Node effect) { } public void RemoveCollectingEffect(Node effect) { } }

/*
 * getController returns the default of the type asked for, so a controller class comes back as
 * null. executeLogic does not touch IsLevelFinish.
 */
namespace Seabrook.Game.Level;

public sealed class GameManager : SceneInstance<GameManager> { public bool IsLevelFinish; public void executeLogic(LOGIC_SEQUENCE seq, ObserverData flowData, bool needDelay) { } public T getController<T>() => default!; }

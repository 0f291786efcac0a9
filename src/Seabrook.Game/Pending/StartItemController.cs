/*
 * Answers the level's lifecycle calls without acting on them, so their order has no effect here.
 */
namespace Seabrook.Game.Level;

public sealed class StartItemController : EventDispatcher, IController
{
    /// <summary>
    /// The name of the completion event; Run does not dispatch it.
    /// </summary>
    public const string START_ITEM_COMPLETE = "start_item_complete";
    public void Init() { }
    public void LevelStart() { }
    public void LevelFinish() { }
    public void Run() { }
    public void RunRemainBoostersOnTurnComplete() { }
}

/*
 * Plays an open board, at most one gesture per call. Act reaches Play only when no overlay or
 * popup is in front, and Play picks the gesture from the success screen and then the input
 * controller's state. When no branch fits, as while blocks are dropping, nothing is sent and Act's
 * wait lets the board run on. Item targets and moves are both ranked by MoveJudge.
 */
namespace Seabrook.Playtest;

public sealed partial class SimulatedPlayer
{
    /// <summary>With so few moves left, a player who is struggling reaches for an item.</summary>
    private const int MovesLeftForItems = 3;

    private void Play(GameManager board)
    {
        var input = board.getController<InputController>();
        if (board.getController<LevelResultChecker>().popUpLevelSuccess.Node is { IsActive: true } success)
            Celebrate(Session.ControlsInReach(success));
        else if (input.CurrentState == INPUT_STATE.FINALE && Chance(0.2))
            Session.Tap(Screen.Center);
        else if (input.CurrentState == INPUT_STATE.TUTORIAL && input.TouchEnable())
            FollowTutorial(Ingame.TutorialManager.Instance);
        else if (input.CurrentState == INPUT_STATE.ITEM)
            UseItem(board, HardItemManager.Instance);
        else if (input.CurrentState == INPUT_STATE.DEFAULT && board.IsAwaitingMove && !DropController.Instance.IsDropping)
            MakeMove();
    }

    private void Celebrate(List<Control> controls)
    {
        // A curious player skips the OK button and taps anything in reach, which is also the
        // fallback when no control reads OK.
        if (FeelsCurious() || !TapReading(controls, "Common_OK"))
            TapAny(controls);
    }

    private void FollowTutorial(Ingame.TutorialManager tutorial)
    {
        if (tutorial is { IsTutorialPlaying: true, currentData.is_action: 1, touchTargetTiles: [var from, var to, ..] })
            Session.Swipe(from, to);
        else
            Session.Tap(Screen.Center);
    }

    private void UseItem(GameManager board, HardItemManager items)
    {
        if (items.selectedItem is not { } item)
        {
            if (board.hardItemTutorialView.targetItem is { } taught)
                Session.Tap(taught);
        }
        else if (MapDataManager.Instance.GetAllSlots().Where(items.CheckUseEnable).MaxBy(MoveJudge.WorthOfHitting) is { } target)
        {
            Session.Tap(Camera.ScreenPositionOf(target.Node));
        }
        else
        {
            // No slot accepts the selected item, so the tap goes to the item itself.
            Session.Tap(item);
        }
    }

    private void MakeMove()
    {
        var wantsItem = IsStruggling && IngameDataStorage.Instance.moveCount.Value <= MovesLeftForItems && FeelsCurious();
        var owned = Session.World.Objects.All<UIHardItem>().Where(item => item.CurrentState == INGAME_HARD_ITEM_UI_STATE.USE);
        // With no owned item in reach, the player goes on to an ordinary move.
        if (wantsItem && TapWithin(owned.Select(item => item.Node)))
            return;

        // A sign of -1 turns the ranking over: worths 10 and 4 become -10 and -4, so the 4 wins.
        // The random part, below 1, splits ties and can reverse only gaps smaller than 1.
        var sign = Chance(Skill) ? 1 : -1;
        var moves = new MoveFinder().FindAll(MapDataManager.Instance);
        if (moves.MaxBy(move => (sign * MoveJudge.WorthOf(move)) + random.NextSingle()) is { } best)
            Session.Swipe(best.Partner, best.Cell);
    }
}

/*
 * Ends each turn by recounting the flamingos still to be made, marking the board idle and raising
 * the turn-complete event, then doing the chores between moves. LevelStart has to come before the
 * first execute, because it reads the flamingo limit that the recount uses. The idle flag, the
 * flamingo allowance and the mark of a turn begun by a swap are static properties over one State
 * object held by World, so they can be read and set without the controller.
 */
namespace Seabrook.Game.Level;

/// <summary>Closes a turn: marks the board idle and does the chores that come between two moves.</summary>
public sealed class TurnCompleteController : EventDispatcher, IController, IFlowController
{
    public const string TURN_COMPLETE_EVENT = "TuncComplete";

    private const int MovesLeftAtAlert = 5;
    private const float AlertSeconds = 2;

    public HintController hintController = null!;
    public AutoTestInputController autoTestInputController = null!;
    public Node FX_5moveLeft = null!;

    private int bringDownMaxCount;
    private bool didAlert5move;

    /// <summary>The board is idle and may take input.</summary>
    public static bool IS_TURN_COMPLETE
    {
        get => World.State<State>().IsTurnComplete;
        set => World.State<State>().IsTurnComplete = value;
    }

    /// <summary>How many flamingos the spawners may still make before the next turn.</summary>
    public static int LEFT_FLAMINGO_COUNT
    {
        get => World.State<State>().FlamingosLeft;
        set => World.State<State>().FlamingosLeft = value;
    }

    /// <summary>The running turn began with the player's swap.</summary>
    public static bool IsUserInputForMatching
    {
        get => World.State<State>().BeganWithSwap;
        set => World.State<State>().BeganWithSwap = value;
    }

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.TURNCOMPLETE;

    public void Init()
    {
    }

    public void LevelStart()
    {
        bringDownMaxCount = IngameDataStorage.Instance.bringDownMaxCount;
        IS_TURN_COMPLETE = true;
        CheckBringDownObjectCount();
    }

    public void LevelFinish() => IS_TURN_COMPLETE = false;

    public void execute(ObserverData data)
    {
        // Recounted before the idle flag and the event, so that whatever reacts to either finds
        // the new allowance.
        CheckBringDownObjectCount();
        IS_TURN_COMPLETE = true;
        DispatchEvent(TURN_COMPLETE_EVENT);
        hintController.StartTimer();
        CheckAndPlay5moveLeftAlert();
        CheckRemainBoosters();
        // Cleared last, because CheckRemainBoosters reads it; cleared any earlier, the remaining
        // boosters would not run from here.
        IsUserInputForMatching = false;
    }

    private static void CheckRemainBoosters()
    {
        if (IsUserInputForMatching)
            GameManager.Instance.getController<StartItemController>().RunRemainBoostersOnTurnComplete();
    }

    private void CheckBringDownObjectCount()
    {
        var level = IngameDataStorage.Instance;
        if (!level.IsBringDownMode)
            return;

        // The goal's figure caps the limit. A limit of 3, a goal of 2 and 1 flamingo on the board
        // leave 1 to make; a goal with no entry counts as 0.
        var wanted = Math.Min(bringDownMaxCount, level.collectGoals.GetValueOrDefault(GameDefine.BLOCK_FLAMINGO));
        var onBoard = MapDataManager.Instance.GetAllSlots().Count(slot => slot.getBlock() is BlockFlamingo);
        // Held at 0 for a board that already has more flamingos than are wanted.
        LEFT_FLAMINGO_COUNT = Math.Max(0, wanted - onBoard);
    }

    private void CheckAndPlay5moveLeftAlert()
    {
        // Only a turn that ends on exactly 5 moves raises the alert. The flag keeps it from
        // playing again if added moves bring the count through 5 a second time.
        if (didAlert5move || IngameDataStorage.Instance.moveCount.Value != MovesLeftAtAlert)
            return;

        didAlert5move = true;
        FX_5moveLeft.IsActive = true;
        After(AlertSeconds, () => FX_5moveLeft.IsActive = false);
    }

    private sealed class State
    {
        public bool IsTurnComplete { get; set; }

        public int FlamingosLeft { get; set; }

        public bool BeganWithSwap { get; set; }
    }
}

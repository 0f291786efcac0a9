namespace Seabrook.Game.Board;

/// <summary>Starts a cascade wherever a block comes to rest in a run.</summary>
public sealed class ComboChecker : Behaviour, IController
{
    public HintController hintController = null!;

    private readonly CascadeFinder _finder = new();

    /// <summary>Set by every cascade and cleared by the shuffle, which can so tell that its blocks landed in a run.</summary>
    public static bool IsComboForShuffleCheck
    {
        get => World.State<State>().FoundRun;
        set => World.State<State>().FoundRun = value;
    }

    public void Init() { }

    public void LevelStart()
    {
        foreach (var cell in MapDataManager.Instance.GetAllSlots())
            cell.AddEventListener(BLOCK_EVENT_TYPE.COMBO_CHECK_ON_DROP_ARRIVE, OnArrive);
    }

    public void LevelFinish()
    {
        foreach (var cell in MapDataManager.Instance.GetAllSlots())
            cell.RemoveEventListener(BLOCK_EVENT_TYPE.COMBO_CHECK_ON_DROP_ARRIVE, OnArrive);
    }

    /// <summary>Sets off the runs that the level starts with. True if there were any.</summary>
    public bool ComboCheckOnLevelStart()
    {
        var found = false;
        foreach (var cell in MapDataManager.Instance.InReadingOrder)
            found |= ComboCheck(cell);
        return found;
    }

    private void OnArrive(string type, TileSlot cell) => ComboCheck(cell);

    private bool ComboCheck(TileSlot cell)
    {
        if (_finder.Find(cell) is not { } run)
            return false;

        hintController.StopTimer();
        IsComboForShuffleCheck = true;
        if (run.match_type != MATCHING_TYPE.FAIL)
        {
            run.Remove();
            MatchingAroundObstacleController.Instance.Check(run.matchingSlots);
        }

        run.HandOver();
        return true;
    }

    private sealed class State
    {
        public bool FoundRun { get; set; }
    }
}

namespace Seabrook.Playtest;

/// <summary>Plays the level that a session has open, with the bot: follows tutorials and declines every offer.</summary>
public sealed class LevelPlayer(GameSession session)
{
    private const float LongestTurnSeconds = 120;

    private readonly GameManager _driver = GameManager.Instance;
    private readonly InputController _input = session.Find<InputController>();
    private readonly LevelResultChecker _results = session.Find<LevelResultChecker>();
    private readonly AutoTestInputController _bot = session.Find<AutoTestInputController>();

    /// <summary>Raised whenever the board is idle and the bot is about to move.</summary>
    public event Action? BoardIdle;

    /// <summary>The share of its turns in which the bot spends a hard item from its stock, on any cell, instead of moving.</summary>
    public float ItemShare { get; init; }

    /// <summary>Plays a record from start to end in a world of its own.</summary>
    public static RunReport Play(LevelData record, int seed, Action<string>? onFault = null)
    {
        using var session = new GameSession(new WorldOptions { Seed = seed });
        session.OpenLevel(FieldJson.FromJson<LevelData>(FieldJson.ToJson(record)));
        var result = new LevelPlayer(session).PlayToEnd();
        foreach (var fault in session.Faults)
            onFault?.Invoke(fault);

        var movesLeft = IngameDataStorage.Instance.moveCount.Value;
        return new RunReport(record.gid, seed, result, movesLeft, session.World.Clock.Frame, session.World.Log.ExceptionCount);
    }

    public RunResult PlayToEnd()
    {
        var moves = IngameDataStorage.Instance.moveCount;
        var (movesBefore, lastProgress) = (moves.Value, Time.GameTime);
        while (!_results.HasEnded)
        {
            if (_driver.IsRecordRefused)
                return RunResult.Refused;
            if (moves.Value != movesBefore)
                (movesBefore, lastProgress) = (moves.Value, Time.GameTime);
            if (Time.GameTime - lastProgress > LongestTurnSeconds || !TryAct())
                return RunResult.Stuck;

            session.World.Step();
        }

        return IngameDataStorage.Instance.AreAllGoalsDone ? RunResult.Won : RunResult.Lost;
    }

    /// <summary>Does whatever a player would do in this frame. False means that a move is due and there is none.</summary>
    public bool TryAct()
    {
        if (session.Popup is { } popup)
        {
            popup.Close();
            return true;
        }

        if (_input.CurrentState == INPUT_STATE.TUTORIAL)
            FollowTutorial(Ingame.TutorialManager.Instance);
        else if (_input.CurrentState == INPUT_STATE.ITEM)
            UseItem(HardItemManager.Instance);

        if (!_driver.IsAwaitingMove || _input.CurrentState != INPUT_STATE.DEFAULT || DropController.Instance.IsDropping)
            return true;

        BoardIdle?.Invoke();
        if (TrySelectItem())
            return true;

        _bot.Check();
        return !_driver.IsAwaitingMove || TryAnyMove();
    }

    private void FollowTutorial(Ingame.TutorialManager tutorial)
    {
        if (!tutorial.IsTutorialPlaying || !_input.TouchEnable())
            return;

        if (tutorial is { currentData.is_action: 1, touchTargetTiles: [var from, var to, ..] })
            _input.CheckSelectedTiles(from, to);
        else
            tutorial.Touch();
    }

    private bool TrySelectItem()
    {
        if (ItemShare == 0 || Rng.Range(0f, 1f) >= ItemShare)
            return false;

        var stocked = session.World.Objects.All<UIHardItem>().Where(item => item.itemInfo?.ItemCount > 0).ToList();
        if (stocked.Count > 0)
            Rng.Pick(stocked).SelectItem();
        return _input.CurrentState == INPUT_STATE.ITEM;
    }

    private void UseItem(HardItemManager items)
    {
        if (items.selectedItem is null)
            _driver.hardItemTutorialView.targetItem?.SelectItem();
        else if (!items.IsUsing && MapDataManager.Instance.GetAllSlots().FindAll(items.CheckUseEnable) is [_, ..] targets)
            items.UseItem(Rng.Pick(targets));
    }

    private bool TryAnyMove()
    {
        if (new MoveFinder().FindBest(MapDataManager.Instance) is not [_, ..] moves)
            return false;

        var move = Rng.Pick(moves);
        _input.CheckSelectedTiles(move.Cell, move.Partner);
        return true;
    }
}

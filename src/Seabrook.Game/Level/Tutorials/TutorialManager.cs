namespace Ingame;

/// <summary>
/// Takes the player through the steps that teach a level's new idea: some are read and tapped away, some ask for a swap. A lesson
/// taken to its end is done, whether the level is then won or lost, and does not come back on the next try.
/// </summary>
public sealed class TutorialManager : SceneInstance<TutorialManager>
{
    public static readonly Template Template = Template.Of<TutorialManager>(manager =>
        new Node().With(UIIngameTutorialView.Template.Build().Hidden().As(out manager.tutorialView)));

    private UIIngameTutorialView tutorialView = null!;
    private List<TutorialIngameData> targetDatas = [];
    private int currentDataIndex;
    private Action? OnTutorialComplete;

    /// <summary>The swap of a step is made, and the next step waits for the board to settle.</summary>
    public bool isWaitWhileDrop { get; private set; }

    public TutorialIngameData? currentData { get; private set; }

    /// <summary>The cells that the player may touch in this step.</summary>
    public IReadOnlyList<TileSlot> touchTargetTiles { get; private set; } = [];

    /// <summary>A step is on screen.</summary>
    public bool IsTutorialPlaying { get; private set; }

    /// <summary>Shows the level's steps and then calls back: at once, if there are none.</summary>
    public void Check(Action onTutorialComplete)
    {
        OnTutorialComplete = onTutorialComplete;
        if (InitData())
            ShowTutorial();
        else
            CompleteAllTutorial();
    }

    public bool InitData()
    {
        var rows = DataManager.GameInfo.GetTargetTutorials(IngameDataStorage.Instance.loadedLevelData.gid);
        var pending = DataManager.UserInfo.tutorialIngameProgressList;
        targetDatas = [.. rows.Where(row => row.IsBoardStep && pending.Contains(row.Code)).OrderBy(row => row.order)];
        return targetDatas.Count > 0;
    }

    public void ShowTutorial()
    {
        currentData = targetDatas[currentDataIndex];
        if (!LessonSwap.IsOnBoard(currentData))
        {
            GiveUp(currentData);
            return;
        }

        IsTutorialPlaying = true;
        ParseTouchTargetTiles();
        tutorialView.Node.IsActive = true;
        tutorialView.Show(currentData);
        MoveAdvice.Log("tutorial", touchTargetTiles);
    }

    public void ParseTouchTargetTiles() => touchTargetTiles = TutorialCells.Parse(currentData?.finger_position ?? "");

    public bool CheckTouchEnableTile(TileSlot slot) => touchTargetTiles.Contains(slot);

    public void Touch()
    {
        if (IsTutorialPlaying && currentData is { is_action: 0 })
            CompleteCurrentTutorial(false);
    }

    public void CompleteCurrentTutorial(bool isWaitWhileDrop)
    {
        this.isWaitWhileDrop = isWaitWhileDrop;
        tutorialView.CompleteCurrentTutorial(isWaitWhileDrop);
        IsTutorialPlaying = false;
        if (!isWaitWhileDrop)
            CheckNextTutorial();
    }

    public void DropCompleteAndCheckNextTutorial()
    {
        if (IsTutorialPlaying || targetDatas.Count == 0)
            return;

        isWaitWhileDrop = false;
        CheckNextTutorial();
    }

    public void CheckNextTutorial()
    {
        if (++currentDataIndex < targetDatas.Count)
        {
            ShowTutorial();
            return;
        }

        SaveTutorialHistory();
        CompleteAllTutorial();
    }

    /// <summary>
    /// Lets the level go on without a lesson whose swap is not on the board. A lesson counts as done once it has been shown, so one
    /// that stops before its first step stays due, and one that stops part of the way is done.
    /// </summary>
    private void GiveUp(TutorialIngameData step)
    {
        EngineLog.Info($"The lesson of level {step.gid} asks for a swap that is not on the board, at {step.finger_position}.");
        if (currentDataIndex > 0)
            SaveTutorialHistory();
        currentData = null;
        CompleteAllTutorial();
    }

    /// <summary>Records every step of the lesson as shown, here and on the server.</summary>
    private void SaveTutorialHistory()
    {
        foreach (var row in targetDatas)
        {
            DataManager.UserInfo.tutorialIngameProgressList.Remove(row.Code);
            NetworkMessageFunctions.Net_IngameTutorialFinish(row.Code);
        }
    }

    public void CompleteAllTutorial()
    {
        var completion = OnTutorialComplete;
        (targetDatas, IsTutorialPlaying, OnTutorialComplete) = ([], false, null);
        tutorialView.Node.IsActive = false;
        completion?.Invoke();
    }

    public void RemoveCallBack() => OnTutorialComplete = null;

    public TutorialIngameData? GetCurrentData() => currentData;

    /// <summary>The steps send no analytics of their own.</summary>
    public void SendTutorialAppEventForNewUser(int order)
    {
    }
}

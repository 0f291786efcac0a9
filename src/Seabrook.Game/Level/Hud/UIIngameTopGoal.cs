namespace Seabrook.Game.Level;

/// <summary>The goal panel. It has a layout for each number of goals and shows the one that the level needs.</summary>
public sealed class UIIngameTopGoal : Behaviour
{
    public const int MostGoals = 6;

    public static readonly Template Template = Template.Of<UIIngameTopGoal>(panel =>
    {
        var layouts = Enumerable.Range(1, MostGoals).Select(goals => UIIngameTopGoalItem.Layout(goals).Hidden()).ToArray();
        panel.viewGoalItems = [.. layouts.Select(layout => layout.Get<UIIngameTopGoalItem>())];
        return Ui.Group(layouts);
    });

    public UIIngameTopGoalItem[] viewGoalItems = [];

    private UIIngameTopGoalItem? _activeGoalItem;

    public void LevelStart()
    {
        SetActiveGoalItem();
        StopListening();
        SignalManager<GoalCollectingData>.AddListener(SignalTypes.UPDATE_GOAL_BLOCK_DISPLAY, UpdateDisplay);
    }

    public void SetActiveGoalItem()
    {
        _activeGoalItem = viewGoalItems.ElementAtOrDefault(IngameDataStorage.Instance.goalBlocks.Count - 1);
        foreach (var layout in viewGoalItems)
            layout.Node.IsActive = layout == _activeGoalItem;
        _activeGoalItem?.LevelStart();
    }

    public void UpdateDisplay(GoalCollectingData data) => _activeGoalItem?.UpdateDisplay(data.code, data.decreaseCount);

    public void LevelFinish()
    {
        _activeGoalItem?.LevelFinish();
        StopListening();
    }

    // A restart of the whole game takes the scene away without finishing the level.
    protected override void OnDestroy() => StopListening();

    private void StopListening() => SignalManager<GoalCollectingData>.RemoveListener(SignalTypes.UPDATE_GOAL_BLOCK_DISPLAY, UpdateDisplay);
}

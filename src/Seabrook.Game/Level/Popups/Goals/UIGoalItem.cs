namespace Seabrook.Game.Level;

/// <summary>Shows what is left of the goals of the level being played.</summary>
public sealed class UIGoalItem : GoalStrip
{
    public void LevelStart() => Show(ticksDoneGoals: false);

    /// <summary>Shows the counts as they are now, with a tick in place of those that are done.</summary>
    public void UpdateDisplay() => Show(ticksDoneGoals: true);

    public void LevelFinish() { }

    private void Show(bool ticksDoneGoals) => Fill(IngameDataStorage.Instance.collectGoals, (slot, remaining) =>
    {
        slot.Count.SetNumber(remaining);
        slot.Tick.IsActive = ticksDoneGoals && remaining <= 0;
        slot.Count.Node.IsActive = !slot.Tick.IsActive;
    });
}

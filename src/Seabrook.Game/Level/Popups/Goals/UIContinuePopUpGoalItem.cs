namespace Seabrook.Game.Level;

/// <summary>Shows any goals as done or not done, without their counts.</summary>
public sealed class UIContinuePopUpGoalItem : GoalStrip
{
    public void SetData(IEnumerable<KeyValuePair<string, int>> goals) =>
        Fill(goals, (slot, remaining) => (slot.Tick.IsActive, slot.Cross.IsActive) = (remaining <= 0, remaining > 0));

    /// <summary>Takes the ticks away.</summary>
    public void Show()
    {
        foreach (var slot in Slots)
            slot.Tick.IsActive = false;
    }
}

namespace Seabrook.Game.Level;

/// <summary>Shows any goals with their counts.</summary>
public sealed class UISlideLevelStartGoalItem : GoalStrip
{
    public void SetData(IEnumerable<KeyValuePair<string, int>> goals) => Fill(goals, (slot, count) => slot.Count.SetNumber(count));
}

namespace Seabrook.Game.Analytics;

/// <summary>Keeps the unsent analytics events from one run to the next.</summary>
public interface IVexlorAnalyticsLocalBackUp
{
    /// <summary>What was last saved, or null when there is nothing readable.</summary>
    T? LoadRestoreData<T>() where T : class;

    void SaveRestoreFile(object? target);
}

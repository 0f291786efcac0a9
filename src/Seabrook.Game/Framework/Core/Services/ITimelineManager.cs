namespace Vexlor;

/// <summary>Named stopwatches. Times are real milliseconds since the manager was made, and -1 for a missing timeline.</summary>
public interface ITimelineManager
{
    /// <summary>From now on, starting and ending timelines does nothing.</summary>
    void DisableTimeline();

    bool IsDisabled();

    /// <summary>Starts the timeline, or starts it over.</summary>
    void StartTimeline(string id, params string[] tags);

    /// <summary>Only the first end counts.</summary>
    void EndTimeline(string id);

    bool DoesExist(string id);

    bool IsRunning(string id);

    int GetStartTime(string id);

    int GetEndTime(string id);

    /// <summary>Negative until the timeline has ended.</summary>
    int GetElapsedTime(string id);

    /// <summary>Ends the timeline and logs it.</summary>
    void PrintTimeline(string id);

    /// <summary>Logs the timelines that carry every one of the tags.</summary>
    void PrintTimelineByTags(params string[] tags);

    void PrintAllTimeline();

    void Clear();
}

namespace AMGFramework.Network;

/// <summary>How an attempt to send a request ended.</summary>
public enum RequestState
{
    /// <summary>It was not sent, because older must-send requests are pending.</summary>
    Queued,

    Finished,
    Error,
    Aborted,
    TimedOut,
}

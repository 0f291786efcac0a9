namespace Seabrook.Engine;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    /// <summary>The server answered, with whatever status.</summary>
    Finished,

    /// <summary>No answer could be had: offline, a bad address, a refused or broken connection.</summary>
    Error,

    Aborted,

    TimedOut,
}

namespace AMGFramework.Network;

/// <summary>What each of the two queue files holds: a list of texts, and the highest must-send number that the device has given.</summary>
public sealed class TestJSon
{
    public List<string> eventList = [];

    /// <summary>Kept in both files, so that numbers are never given twice, even when one file is lost or the queue is empty.</summary>
    public int lastIndex;

    /// <summary>
    /// Whether the numbers since the last that the server took were given after a lost count, from the clock, so that a refusal of
    /// one of them tells the player of the lost count rather than of another copy of the data. Older files lack it.
    /// </summary>
    public bool isCountLost;
}

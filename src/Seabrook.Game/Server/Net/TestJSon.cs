namespace AMGFramework.Network;

/// <summary>What each of the two queue files holds: a list of texts, and the highest must-send number that the device has given.</summary>
public sealed class TestJSon
{
    public List<string> eventList = [];

    /// <summary>Kept in both files, so that numbers are never given twice, even when one file is lost or the queue is empty.</summary>
    public int lastIndex;
}

namespace AMGFramework.Network;

/// <summary>The list of texts that each of the two queue files holds.</summary>
public sealed class TestJSon
{
    public List<string> eventList = [];
}

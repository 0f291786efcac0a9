namespace AMGFramework.Network;

/// <summary>The envelope of every answer.</summary>
public class Net_ResultBase
{
    public bool result;
    public int messageIdx;
    public int error;
}

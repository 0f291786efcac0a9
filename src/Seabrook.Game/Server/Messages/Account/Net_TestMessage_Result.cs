namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_TestMessage"/>.</summary>
public sealed class Net_TestMessage_Result : Net_ResultBase
{
    public string test_result_value = "";
}

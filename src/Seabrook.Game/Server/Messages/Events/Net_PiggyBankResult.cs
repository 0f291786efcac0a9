namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_PiggyBank"/>.</summary>
public sealed class Net_PiggyBankResult : Net_ResultBase
{
    public PiggyBankData data = new();
}

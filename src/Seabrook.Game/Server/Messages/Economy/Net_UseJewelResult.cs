namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_UseJewel"/>.</summary>
public sealed class Net_UseJewelResult : Net_ResultBase
{
    public int remain_cash;
}

namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_ADReward"/>.</summary>
public sealed class Net_ADRewardResult : Net_ResultBase
{
    public Data data = new();

    public sealed class Data
    {
        public int remain_item;
    }
}

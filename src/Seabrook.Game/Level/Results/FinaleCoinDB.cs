namespace Seabrook.Game.Level;

/// <summary>What left-over moves are worth: the more, the less each. The level's award goes by the server's table instead.</summary>
public sealed class FinaleCoinDB
{
    private static readonly float[] Multipliers =
        [0, 30, 28.5f, 27.1f, 25.7f, 24.4f, 23.2f, 22.1f, 21, 19.9f, 18.9f, 18, 17.1f, 16.2f, 15.4f, 14.6f, 14];

    public Dictionary<int, float> DicRemainMoveMultiPle { get; } = Multipliers.Index().ToDictionary(row => row.Index, row => row.Item);

    public float GetCoin(int moveCount) => DicRemainMoveMultiPle.GetValueOrDefault(Math.Min(moveCount, Multipliers.Length - 1)) * moveCount;
}

namespace Seabrook.Game.Pieces;

/// <summary>The table of board shakes.</summary>
/// <param name="shakeFrequency">Seconds between two jumps of the board.</param>
public sealed record ShakeBoardData(float shakeFrequency, IReadOnlyList<ShakeInfo> shakeInfos)
{
    /// <summary>Each delay is the time from the call to the moment its blast is seen.</summary>
    public static ShakeBoardData Default { get; } = new(0.03f,
    [
        new(ShakeType.ROCKET_LR, delay: 0, duration: 0.18f, new Vector2(0.035f)),
        new(ShakeType.TNT, BlockTNT.ShortFuse, duration: 0.25f, new Vector2(0.07f)),
        new(ShakeType.TNT_X_ROCKET, delay: 0, duration: 0.4f, new Vector2(0.1f)),
        new(ShakeType.TNT_X_TNT, delay: 0, duration: 0.45f, new Vector2(0.14f)),
        new(ShakeType.UFO_X_UFO, BlockUFOX2.ChargeTime, duration: 0.7f, new Vector2(0.16f)),
    ]);
}

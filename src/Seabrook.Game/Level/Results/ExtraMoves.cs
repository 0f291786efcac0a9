namespace Seabrook.Game.Level;

/// <summary>Moves that were bought or watched for, on their way from the middle of the board to the counter.</summary>
internal static class ExtraMoves
{
    public const int ForAnAd = 3;

    private const float ArcHeight = 3;
    private const float FlightSeconds = 0.8f;

    public static void Fly(int moves, Label counter, Action onArrival)
    {
        Sounds.Play(DefineValues.SFX_UI_ADD_MOVE_EFFECT);
        var badge = EffectFactory.Instance.GetEffectByName(FormattableString.Invariant($"FX_IngameItem{moves}Move"));
        badge.SetParent(BlockBoard.Instance.Node);
        badge.Position = Vector2.Zero;
        badge.Get<BezierMoveTween>().PlayBezier(badge.Position, Camera.WorldPositionOf(counter.Node), ArcHeight, FlightSeconds, () =>
        {
            EffectFactory.Instance.ReturnEffect(badge);
            onArrival();
        });
    }
}

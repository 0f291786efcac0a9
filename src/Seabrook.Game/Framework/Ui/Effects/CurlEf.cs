namespace Seabrook.Game.Framework;

/// <summary>Lines up the fold and its shading with the lifted corner of a page-curl picture.</summary>
public sealed class CurlEf : Behaviour
{
    public required Node _Front { get; init; }

    public required Node _Mask { get; init; }

    public required Node _GradOutter { get; init; }

    /// <summary>Where the corner lies when the page is flat.</summary>
    public Vector2 _Pos { get; init; } = new(-2.4f, -4.7f);

    protected override void LateUpdate()
    {
        Node.Position = _Pos;
        Node.Rotation = 0;

        var angle = _Front.LocalPosition.Angle();
        if (angle is not (> 0 and < 90))
            return;

        var fold = angle - 90;
        _Front.Rotation = 2 * fold;
        _Mask.Position = MathUtil.GetMidPosition(_Pos, _Front.Position);
        _Mask.Rotation = fold;
        _GradOutter.Position = _Mask.Position;
        _GradOutter.Rotation = fold + 90;
    }
}

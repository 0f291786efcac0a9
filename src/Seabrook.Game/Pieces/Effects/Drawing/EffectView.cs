namespace Seabrook.Game.Pieces;

/// <summary>Paints the layers of the clip that its effect is playing. Layers that hold or repeat go on after the clip has run.</summary>
public sealed class EffectView : Visual
{
    /// <summary>How far beyond <see cref="Confines"/> a picture has faded away, in cells.</summary>
    private const float FadeDistance = 1.4f;

    private EffectClip? _clip;
    private float _startedAt;
    private int _seed;

    /// <summary>When set, pictures fade as they leave this part of the effect's own space.</summary>
    public Rect? Confines { get; set; }

    public void Pose(EffectClip clip, float time) => (_clip, _startedAt) = (clip, Time.GameTime - time);

    protected override void OnEnable() => _seed = unchecked((Id * 7919) + Time.Frame);

    protected override void OnDisable() => (_clip, Confines) = (null, null);

    protected override void Paint(Brush brush)
    {
        foreach (var (index, layer) in (_clip?.Layers ?? []).Index())
        {
            if (SpriteOf(layer) is not { } sprite)
                continue;

            var size = sprite.Size / SpriteRenderer.PixelsPerUnit;
            foreach (var pose in layer.PosesAt(Node, Time.GameTime - _startedAt, unchecked((_seed * 61) + index)))
            {
                brush.Place(Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation)) * Matrix3x2.CreateTranslation(pose.Position));
                var opacity = pose.Opacity * Presence(pose.Position);
                brush.DrawSprite(sprite, Rect.Around(Vector2.Zero, size * pose.Scale), Color.WithAlpha(opacity));
            }
        }
    }

    private Sprite? SpriteOf(EffectLayer layer) =>
        layer.IsBorrowed ? Node.FindChild(layer.Sprite)?.Get<SpriteRenderer>().Sprite : Sprites.Get(layer.Sprite);

    private float Presence(Vector2 position) => Confines is { } confines
        ? Math.Clamp(2 - (2 * Vector2.Distance(position, Vector2.Clamp(position, confines.Min, confines.Max)) / FadeDistance), 0, 1)
        : 1;
}

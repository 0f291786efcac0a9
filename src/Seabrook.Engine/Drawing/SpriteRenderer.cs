namespace Seabrook.Engine;

/// <summary>A sprite in the camera's world, laid about its node's pivot at its natural size, or over its rectangle if it has one.</summary>
public sealed class SpriteRenderer : SpriteVisual
{
    public const float PixelsPerUnit = 128;

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>A node that shows the sprite.</summary>
    public static Node Create(string? spriteName, string? layer = null, int order = 0) =>
        new Node(spriteName ?? "Sprite").With(new SpriteRenderer { SpriteName = spriteName, SortingLayer = layer, SortingOrder = order });

    protected internal override void Paint(Brush brush)
    {
        if (Sprite is null)
            return;

        var size = Node.Size == Vector2.Zero ? Sprite.Size / PixelsPerUnit : Node.Size;
        brush.DrawSprite(Sprite, new Rect(-Node.Pivot * size, size), Color, IsAdditive, borderScale: 1 / PixelsPerUnit);
    }
}

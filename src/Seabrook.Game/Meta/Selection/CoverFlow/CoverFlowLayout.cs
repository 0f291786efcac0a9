namespace CoverFlow;

/// <summary>A row of upright cards, the one at the carousel's position largest.</summary>
public sealed class CoverFlowLayout : CollectionViewLayoutBase
{
    /// <summary>The distance between cards, in screen widths.</summary>
    public float sideGaps = 0.2f;

    /// <summary>How far right of the layout the focused card stands, in screen widths.</summary>
    public float centralGap = 0.3f;

    public float sideScale = 0.8f;
    public float centralScale = 1;
    public bool wrap;

    public override bool IndexWrap => wrap;

    public override float EulerAngle(float indexOffset, int cellIndex) => 0;

    public override Vector2 Position(float indexOffset, int cellIndex) => new(((sideGaps * indexOffset) + centralGap) * Screen.Width, 0);

    public override Vector2 Scale(float indexOffset, int cellIndex)
    {
        var distance = Math.Abs(indexOffset);
        var swell = (centralScale - sideScale) * (sideScale - Math.Min(distance, sideScale));
        return new Vector2(distance >= 1 ? sideScale : centralScale + swell);
    }
}

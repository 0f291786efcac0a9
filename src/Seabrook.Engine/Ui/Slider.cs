/*
 * Maps a pointer's place along the node to a value, for presses and drags alike, and shows it on
 * the optional fill and knob.
 */
namespace Seabrook.Engine;

/// <summary>A value between two bounds, set by pressing or dragging along the node's width.</summary>
public sealed class Slider(Image? fill = null, Node? knob = null) : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Clamping comes after rounding, so the bounds win even over whole numbers, and a drag
            // past the edge stops at Min or Max.
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            // Drawn before Changed is raised, so handlers find the look up to date.
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            OnPress(pointer);
    }

    protected internal override void Awake() => Show();

    protected override void OnPress(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.Position).X - Node.Rect.X) / Node.Size.X);

    private void Show()
    {
        // An empty range shows as 0 instead of dividing by zero.
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        fill?.FillAmount = share;
        knob?.Anchored(new Vector2(share, 0.5f));
    }
}

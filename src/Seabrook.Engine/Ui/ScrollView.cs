namespace Seabrook.Engine;

/// <summary>A window on content that is longer than it, moved by dragging, with a glide and springy ends, or by the wheel.</summary>
public sealed class ScrollView(Node content, Axis axis) : Behaviour, IHitTarget, IDragHandler, IScrollHandler
{
    private const float PixelsPerNotch = 110;
    private const float GlideKeptPerFrame = 0.94f;
    private const float SpringPerFrame = 0.2f;
    private const float DragPastEnd = 0.35f;

    private float _velocity;
    private bool _isDragging;

    public event Action? Scrolled;

    public Node Content => content;

    /// <summary>When off, only code moves the view.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far the view is from the start of the content, which is its top or its left end.</summary>
    public float Offset
    {
        get => Vector2.Dot(content.AnchoredPosition, Forward);
        set
        {
            content.AnchoredPosition = Forward * value;
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => Math.Max(0, (content.Size - Node.Size)[(int)axis]);

    /// <summary>0 at the start of the content and 1 at its end.</summary>
    public float NormalizedOffset
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => JumpTo(value * MaxOffset);
    }

    private Vector2 Forward => axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void JumpTo(float offset) => (_velocity, Offset) = (0, Math.Clamp(offset, 0, MaxOffset));

    public Tween ScrollTo(float offset, float duration) => Tween.Number(Offset, Math.Clamp(offset, 0, MaxOffset), duration, JumpTo, this);

    public bool IsHit(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    public void OnBeginDrag(PointerEvent pointer) => _isDragging = Interactable;

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;

        _velocity = Vector2.Dot(pointer.Delta / Node.WorldScale, Forward) * (Overshoot == 0 ? 1 : DragPastEnd);
        Offset += _velocity;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnScroll(float notches)
    {
        if (Interactable)
            JumpTo(Offset - (notches * PixelsPerNotch));
    }

    protected internal override void OnDisable() => (_isDragging, _velocity) = (false, 0);

    protected internal override void LateUpdate()
    {
        var overshoot = Overshoot;
        _velocity *= _isDragging || overshoot != 0 ? 0.6f : GlideKeptPerFrame;
        if (_isDragging)
            return;

        if (Math.Abs(_velocity) > 0.1f || Math.Abs(overshoot) > 0.5f)
            Offset += _velocity - (overshoot * SpringPerFrame);
        else if (overshoot != 0)
            JumpTo(Offset);
    }
}

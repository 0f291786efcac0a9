namespace Seabrook.Game.Meta;

/// <summary>Grows or shrinks its node by a step each time <see cref="deltaF"/> changes, within limits set by its first size.</summary>
public sealed class UIZoom : Behaviour
{
    public float zoomSpeed = 0.1f;
    public float maxZoom = 10;
    public float deltaF = 1;

    private Vector2 initialScale;
    private float fFormerValue = 1;

    public void SetVal(float f) => Node.LocalScale = ClampDesiredScale(Node.LocalScale + new Vector2(f * zoomSpeed));

    public Vector2 ClampDesiredScale(Vector2 desiredScale) => Vector2.Min(initialScale * maxZoom, Vector2.Max(initialScale, desiredScale));

    protected override void Awake() => initialScale = Node.LocalScale;

    protected override void Update()
    {
        if (deltaF == fFormerValue)
            return;

        SetVal(deltaF);
        fFormerValue = deltaF;
    }
}

namespace Seabrook.Game.Framework;

/// <summary>Lifts the canvas on its node, over a tutorial's dimming for one, and puts it back.</summary>
public sealed class CanvasChangeOrder : Behaviour
{
    private int defaultSortingOrder;

    public Canvas TargetCanvas => Node.Get<Canvas>();

    public void ChangeOrder(int OrderInLayer) => TargetCanvas.SortingOrder = OrderInLayer;

    public void ReturnToDefault() => ChangeOrder(defaultSortingOrder);

    protected override void Awake() => defaultSortingOrder = TargetCanvas.SortingOrder;
}

namespace CoverFlow;

/// <summary>A carousel: it owns the data and the live cells, and turns drags and taps into its layout's position.</summary>
public class UICollectionView : Behaviour
{
    /// <summary>The cell that all the others are modelled on. It is never shown.</summary>
    public UICoverflowCellBase? cell;

    public CollectionViewLayoutBase? layout;
    public bool tapSelectEnabled = true;
    public bool dragEnabled = true;

    /// <summary>Items moved for each screen width dragged.</summary>
    public float dragSpeed = 1;

    /// <summary>The share of the screen that a touch must cover to become a drag.</summary>
    public float minDragAmount = 0.05f;

    /// <summary>The most that one frame's movement counts for, as a share of the screen.</summary>
    public float maxDragAmount = 0.2f;

    protected float fDragTime;
    protected Vector2 dragStartPos;

    private readonly List<UICoverflowCellBase> cells = [];
    private List<object> data = [];
    private DragState dragState;
    private Vector2 lastScreenPos;
    private Vector2 totalDrag;
    private bool Dirty;

    public IReadOnlyList<UICoverflowCellBase> Cells => cells;

    public List<object> Data
    {
        get => data;
        set
        {
            data = value;
            Dirty = true;
            layout?.InstantLayout = true;
        }
    }

    protected static bool IsTouched => Input.PointerWentDown || Input.IsPointerHeld || Input.PointerWentUp;

    public void SelectCellIndex(int nIdx)
    {
        if (layout is null)
            Log.Error($"SelectCellIndex error layout is null{nIdx}");
        else
            MoveTo(nIdx);
    }

    public void UpdateAllCellsData()
    {
        foreach (var live in cells.Where(live => live.Index < data.Count))
            live.SetData(data[live.Index]);
    }

    public void Relayout() => Dirty = true;

    public void StepLeft()
    {
        if (layout is not null)
            MoveTo(Limited(MathF.Ceiling(layout.CurrentIndex) - 1));
    }

    public void StepRight()
    {
        if (layout is not null)
            MoveTo(Limited(MathF.Floor(layout.CurrentIndex) + 1));
    }

    protected virtual void OnCellClickEvent(object? sender, EventArgs e)
    {
        if (!tapSelectEnabled || dragState == DragState.Dragging || sender is not UICoverflowCellBase tapped || layout is null)
            return;

        StopDrag();
        MoveTo(tapped.Index);
    }

    /// <summary>Asked as a touch ends. True if it was a flick, which has then been acted on.</summary>
    protected virtual bool CheckFastDrag() => false;

    protected override void Awake()
    {
        if (cell is not null)
            layout?.RegisterCell(cell, OnCellClickEvent);
    }

    protected override void Update()
    {
        if (dragEnabled)
            ReadTouch();
        if (layout is null || !(Dirty || layout.RequiresRelayout))
            return;

        layout.Layout(data, cells, dragging: dragState == DragState.Dragging);
        Dirty = false;
    }

    private void ReadTouch()
    {
        if (!IsTouched)
            StopDrag();
        else if (layout is null || data.Count == 0)
            return;
        else if (dragState == DragState.None && Input.PointerWentDown)
            BeginTouch();
        else if (dragState != DragState.None && Input.PointerWentUp)
            StopDrag();
        else if (dragState != DragState.None && Input.PointerPosition != lastScreenPos)
            Follow(layout);
    }

    private void BeginTouch()
    {
        dragState = DragState.Starting;
        totalDrag = Vector2.Zero;
        lastScreenPos = dragStartPos = Input.PointerPosition;
        fDragTime = Time.GameTime;
    }

    private void Follow(CollectionViewLayoutBase flow)
    {
        var limit = new Vector2(maxDragAmount);
        var moved = Vector2.Clamp((lastScreenPos - Input.PointerPosition) / Screen.Size, -limit, limit);
        lastScreenPos = Input.PointerPosition;
        totalDrag += Vector2.Abs(moved);
        if (dragState == DragState.Starting && Math.Max(totalDrag.X, totalDrag.Y) < minDragAmount)
            return;

        // The ends give way while the finger is down; they hold again on release.
        dragState = DragState.Dragging;
        var index = flow.CurrentIndex + (moved.X * dragSpeed);
        MoveTo(flow.IndexWrap ? Limited(index) : index);
    }

    private void StopDrag()
    {
        dragState = DragState.None;
        totalDrag = lastScreenPos = Vector2.Zero;
        Dirty = true;
        if (!CheckFastDrag() && layout is not null)
            MoveTo(Limited(MathF.Round(layout.CurrentIndex)));
    }

    /// <summary>Brings a position back among the items: round the seam if the carousel wraps, else to the nearer end.</summary>
    private float Limited(float index)
    {
        if (layout is not { IndexWrap: true })
            return Math.Max(Math.Min(index, data.Count - 1), 0);

        return index < 0 ? index + data.Count : index >= data.Count ? index - data.Count : index;
    }

    private void MoveTo(float index)
    {
        layout?.CurrentIndex = index;
        Dirty = true;
    }
}

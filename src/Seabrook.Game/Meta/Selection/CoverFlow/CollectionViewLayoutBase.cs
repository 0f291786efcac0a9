/*
 * Turns CurrentIndex into a window of item indexes, keeps one live cell for each, and computes
 * each cell's pose from its distance to CurrentIndex. UICollectionView owns the data and cell
 * lists, changes CurrentIndex and calls Layout when something is dirty; Layout edits the cell list
 * in place. A cell must be registered before the first pass that has data, because new cells are
 * created by the name in CellInUse.
 */
namespace CoverFlow;

/// <summary>Decides which items of a carousel have a cell, and moves each cell to the pose that its subclass gives.</summary>
public abstract class CollectionViewLayoutBase : Behaviour
{
    public float animTime = 1;
    public int maxCells = 16;
    public string CellInUse = "";
    public EventHandler? OnCellClick;

    /// <summary>The carousel's position, in items.</summary>
    public float CurrentIndex;

    /// <summary>
    /// Asks UICollectionView.Update for a pass even when the view itself is not dirty; Layout
    /// clears it.
    /// </summary>
    public bool RequiresRelayout;

    /// <summary>The next pass places every cell without a tween.</summary>
    public bool InstantLayout;

    public virtual int TotalCellsNeeded => maxCells;

    /// <summary>Whether the last item is followed by the first.</summary>
    public virtual bool IndexWrap => false;

    /// <summary>
    /// MathF.Round takes halves to the even number, so 2.5 gives item 2 and 3.5 gives item 4.
    /// </summary>
    private int NearestIndex => (int)MathF.Round(CurrentIndex);

    public void RegisterCell(UICoverflowCellBase cell, EventHandler? onCellClick)
    {
        CellPoolService.Instance.RegisterCell(cell);
        CellInUse = cell.CellName;
        // A null handler keeps the one already set.
        OnCellClick = onCellClick ?? OnCellClick;
    }

    public virtual void Layout(List<object> data, List<UICoverflowCellBase> cells, bool dragging)
    {
        // The window comes first so that the loop below meets only cells that stay. The flags are
        // cleared last because Arrange reads InstantLayout for each cell.
        UpdateWindow(data, cells);
        PreLayout(data, cells, dragging: false);
        foreach (var cell in cells)
            Arrange(cell, data.Count, dragging);
        PostLayout(data, cells, dragging: false);
        RequiresRelayout = false;
        InstantLayout = false;
    }

    public abstract float EulerAngle(float indexOffset, int cellIndex);

    /// <summary>A cell's place, from the layout's own.</summary>
    public abstract Vector2 Position(float indexOffset, int cellIndex);

    public abstract Vector2 Scale(float indexOffset, int cellIndex);

    public virtual float Alpha(float indexOffset, int cellIndex) => 1;

    protected virtual void PreLayout(List<object> data, List<UICoverflowCellBase> cells, bool dragging)
    {
    }

    protected virtual void PostLayout(List<object> data, List<UICoverflowCellBase> cells, bool dragging)
    {
    }

    /// <summary>The indexes of the items around the position that get a cell.</summary>
    private IEnumerable<int> Window(int count)
    {
        if (count == 0)
            return [];

        var needed = Math.Min(TotalCellsNeeded, count);
        // Half the cells go on either side of the nearest item, so an even number yields one more:
        // 16 needed around item 20 gives 12 to 28, which is 17 items.
        var (first, last) = (NearestIndex - (needed / 2), NearestIndex + (needed / 2));
        // The double remainder brings negative indexes into range: with 10 items, -2 becomes 8.
        // Distinct drops repeats in short lists: 4 items around item 0 give 2, 3, 0, 1, 2.
        if (IndexWrap)
            return Enumerable.Range(first, last - first + 1).Select(index => ((index % count) + count) % count).Distinct();

        if (first < 0)
            (first, last) = (0, needed);
        // This check must follow the one above, which can push the end too far: 5 items at
        // position 0 give -2 to 2, then 0 to 5, and here 0 to 4.
        if (last >= count)
            (first, last) = (Math.Max(count - 1 - maxCells, 0), count - 1);
        return Enumerable.Range(first, last - first + 1);
    }

    private void UpdateWindow(List<object> data, List<UICoverflowCellBase> cells)
    {
        var window = Window(data.Count).ToList();
        // Loops over a copy, because cells leave the list on the way. Clearing Snap here leaves it
        // set only on cells added later in this pass.
        foreach (var cell in cells.ToArray())
        {
            cell.Snap = false;
            if (window.Contains(cell.Index))
                continue;

            cell.SetActive(false);
            cells.Remove(cell);
        }

        foreach (var index in window)
        {
            var cell = cells.Find(cell => cell.Index == index) ?? AddCell(cells, index);
            // Only a cell without data is filled. One that stays in the window keeps what it shows
            // until UICollectionView.UpdateAllCellsData runs.
            if (cell.Data is null)
                cell.SetData(data[index]);
        }
    }

    private UICoverflowCellBase AddCell(List<UICoverflowCellBase> cells, int index)
    {
        var cell = CellPoolService.Instance.CreateCell(CellInUse, Node);
        (cell.Index, cell.Snap) = (index, true);
        cell.OnClickEvent += OnCellClick;
        cells.Add(cell);
        return cell;
    }

    private void Arrange(UICoverflowCellBase cell, int count, bool dragging)
    {
        var offset = cell.Index - CurrentIndex;
        var half = count / 2;
        // Takes the shorter way round: with 10 items and the carousel at 0, item 9 is at offset 9,
        // which becomes -1.
        if (IndexWrap && Math.Abs(offset) > half)
            offset -= Math.Sign(offset) * count;

        // A jump of more than half the items means the cell changed ends; a tween would drag it
        // across the whole row, so it is placed at once.
        var hasCrossedSeam = IndexWrap && Math.Abs(cell.FlowIndexOffset - offset) > half;
        cell.FlowIndexOffset = offset;
        var pose = new CellPose(Node.Position + Position(offset, cell.Index), EulerAngle(offset, cell.Index), Scale(offset, cell.Index));
        if (InstantLayout || cell.Snap || hasCrossedSeam)
            Place(cell, pose);
        else if (cell.Destination != (pose, dragging))
            Glide(cell, pose, dragging);
        // The drag flag is part of the comparison, so releasing the finger starts a new tween even
        // for an unchanged pose, this time with the focus update at its end.
        cell.Destination = (pose, dragging);
    }

    private void Place(UICoverflowCellBase cell, CellPose pose)
    {
        // A tween still running would move the cell away from the pose set next.
        cell.Node.KillTweens();
        (cell.Node.Position, cell.Node.LocalRotation, cell.Node.LocalScale) = pose;
        Focus(cell);
        cell.SetActive(true);
    }

    private void Glide(UICoverflowCellBase cell, CellPose pose, bool dragging)
    {
        cell.Node.KillTweens();
        cell.Node.MoveTo(pose.Position, animTime).OnComplete(dragging ? null : () => Focus(cell));
        cell.Node.RotateTo(pose.Angle, animTime);
        cell.Node.ScaleTo(pose.Scale, animTime);
    }

    private void Focus(UICoverflowCellBase cell) => cell.CurrentFocused(cell.Index == NearestIndex);
}

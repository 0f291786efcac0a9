namespace CoverFlow;

/// <summary>One card of a carousel, showing one item of its data.</summary>
public abstract class UICoverflowCellBase : Behaviour
{
    public EventHandler? OnClickEvent;

    /// <summary>The item's place in the data.</summary>
    public int Index;

    /// <summary>The next layout pass places the cell without a tween.</summary>
    public bool Snap;

    /// <summary>How many items from the carousel's position the cell stood in the last pass.</summary>
    public float FlowIndexOffset;

    public bool IsActive;
    public object? Data;

    /// <summary>The name that the cell's template is registered under.</summary>
    public abstract string CellName { get; }

    /// <summary>What the cell's running tween was started for, so that an idle pass does not start it over.</summary>
    internal (CellPose Pose, bool IsDragged)? Destination { get; set; }

    /// <summary>A new cell of this kind, outside the world.</summary>
    public abstract UICoverflowCellBase CreateCell();

    public virtual void OnClick()
    {
        if (OnClickEvent is null)
            return;

        Log.Info($"click : {Index}");
        OnClickEvent(this, EventArgs.Empty);
    }

    public virtual void SetData(object data) => Data = data;

    public void SetActive(bool active, Node? owner = null)
    {
        if (!active)
        {
            OnCellDestroy();
            return;
        }

        if (owner is not null)
            Node.SetParent(owner);
        OnCellEnable();
    }

    public virtual void OnCellDestroy() => Node.Destroy();

    public virtual void OnCellEnable() => Node.IsActive = IsActive = true;

    public virtual void CurrentFocused(bool isFocused)
    {
    }
}

/*
 * Implements the cell contract with a coloured panel, a label and a canvas of its own. The
 * template fills the private fields, and Awake then reads the canvas's sorting order, so the
 * canvas must be captured by that time.
 */
namespace CoverFlow;

/// <summary>A plain coloured card, for trying out a carousel.</summary>
public sealed class UGUICell : UICoverflowCellBase
{
    private static readonly Template<UGUICell> Template = Seabrook.Engine.Template.Of<UGUICell>(cell => Ui.Panel("rounded").Sized(360, 480)
        .As(out cell.image)
        .With(Theme.Number(size: 52).As(out cell.textForTest))
        .Sorted(1)
        .As(out cell.myCanvas)
        .OnClick(cell.OnClick));

    private Label textForTest = null!;
    private Canvas myCanvas = null!;
    private Image image = null!;
    private int defaultSortingOrder;

    public override string CellName => "UGUICell";

    public override UICoverflowCellBase CreateCell() => Template.Build().Get<UGUICell>();

    public override void SetData(object data)
    {
        base.SetData(data);
        // Other data is stored by the base class but leaves the colour as it was.
        if (data is UGUICellData item)
            image.Color = item.MainColor;
    }

    public override void CurrentFocused(bool isFocused)
    {
        // Counting from the stored default keeps repeated calls from adding up, and puts the
        // focused card one step above its neighbours.
        myCanvas.SortingOrder = defaultSortingOrder + (isFocused ? 1 : 0);
        textForTest.Text = $"{Index} : {Node.Name}";
    }

    protected override void Awake() => defaultSortingOrder = myCanvas.SortingOrder;
}

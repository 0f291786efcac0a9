namespace Seabrook.Engine;

/// <summary>Fills a vertical <see cref="ScrollView"/> with any number of equal rows, of which only those in view exist.</summary>
public sealed class RecyclingList(ScrollView view, Template rowTemplate, float rowPitch) : Behaviour
{
    private readonly Dictionary<int, Node> _shown = [];
    private readonly Stack<Node> _spare = new();
    private Action<Node, int>? _bind;

    public ScrollView View => view;

    public int Count { get; private set; }

    /// <summary>Shows so many rows. Each is bound to its index as it comes into view, over whatever it showed before.</summary>
    public void Show(int count, Action<Node, int> bindRow)
    {
        (Count, _bind) = (count, bindRow);
        view.Content.Size = new Vector2(view.Node.Size.X, count * rowPitch);
        foreach (var index in _shown.Keys.ToArray())
            Recycle(index);
        ShowRowsInView();
    }

    /// <summary>The row that shows an index, while it is in view.</summary>
    public Node? RowAt(int index) => _shown.GetValueOrDefault(index);

    protected internal override void Awake() => view.Scrolled += ShowRowsInView;

    private void ShowRowsInView()
    {
        var first = Math.Max(0, (int)(view.Offset / rowPitch));
        var last = Math.Min(Count - 1, (int)((view.Offset + view.Node.Size.Y) / rowPitch));
        foreach (var index in _shown.Keys.Where(index => index < first || index > last).ToArray())
            Recycle(index);

        for (var index = first; index <= last; index++)
        {
            if (_shown.ContainsKey(index))
                continue;

            var row = _shown[index] = _spare.TryPop(out var used) ? used : rowTemplate.Instantiate(view.Content);
            row.Anchored(Anchors.Top, 0, -(index + 0.5f) * rowPitch).IsActive = true;
            _bind?.Invoke(row, index);
        }
    }

    private void Recycle(int index)
    {
        _spare.Push(_shown[index].Hidden());
        _shown.Remove(index);
    }
}

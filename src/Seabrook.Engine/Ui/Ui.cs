namespace Seabrook.Engine;

/// <summary>The words that layouts are written in. Each makes a node, to be finished with <c>At</c>, <c>Sized</c>, ...</summary>
public static class Ui
{
    /// <summary>A canvas that covers the screen.</summary>
    public static Node Screen(string name, string? layer, int order, params ReadOnlySpan<Node> children) => new Node(name, children)
        .Sized(Engine.Screen.Width, Engine.Screen.Height)
        .At(Engine.Screen.Center)
        .With(new Canvas { SortingLayer = layer, SortingOrder = order });

    /// <summary>Holds nodes together without a look of its own.</summary>
    public static Node Group(params ReadOnlySpan<Node> children) => new("Group", children);

    /// <summary>A picture that keeps its shape and stops touches where it is seen. It starts at its natural size.</summary>
    public static Node Picture(string? spriteName) => FromImage(new Image { SpriteName = spriteName, PreservesAspect = true });

    public static Node Picture(string? spriteName, float size) => Picture(spriteName).Sized(size);

    /// <summary>A picture that stretches, by its nine slices if it has them, and stops touches.</summary>
    public static Node Panel(string? spriteName, params ReadOnlySpan<Node> children) =>
        FromImage(new Image { SpriteName = spriteName, StopsTouchesWhereSeeThrough = true }).With(children);

    /// <summary>A plain colour that stops touches, even when it is clear.</summary>
    public static Node Fill(Color color) =>
        new Node("Fill").With(new Image { Color = color, IsSolid = true, StopsTouchesWhereSeeThrough = true });

    public static Node Label(string text, TextStyle style) => new Node("Label").With(new Label(style) { Text = text });

    public static Node Row(float gap, params ReadOnlySpan<Node> children) => Arranged(new StackLayout(Axis.Horizontal, gap), children);

    public static Node Column(float gap, params ReadOnlySpan<Node> children) => Arranged(new StackLayout(Axis.Vertical, gap), children);

    public static Node Grid(int columns, float gap, params ReadOnlySpan<Node> children) => Arranged(new GridLayout(columns, gap), children);

    /// <summary>A panel that grows and shrinks with what it holds.</summary>
    public static Node Framed(string? spriteName, Insets padding, Node content) =>
        Arranged(new StackLayout(Axis.Vertical, 0) { Padding = padding }, content)
            .With(new Image { SpriteName = spriteName, StopsTouchesWhereSeeThrough = true });

    public static Node Arranged(Layout layout, params ReadOnlySpan<Node> children)
    {
        var node = new Node("Layout", children).With(layout);
        layout.Refit();
        return node;
    }

    public static Node Spacer(float width, float height) => new Node("Spacer").Sized(width, height);

    public static Node Scroll(Axis axis, Node content) =>
        new Node("Scroll", content.Docked(axis == Axis.Vertical ? Anchors.Top : Anchors.Left))
            .With(new Mask())
            .With(new ScrollView(content, axis));

    /// <summary>A scroll view with a <see cref="RecyclingList"/> in it.</summary>
    public static Node List(Template row, float rowPitch) =>
        Scroll(Axis.Vertical, new Node("Rows")).As(out ScrollView view).With(new RecyclingList(view, row, rowPitch));

    extension(Node node)
    {
        /// <summary>Makes the node's rectangle a button.</summary>
        public Node OnClick(Action? onClick)
        {
            (node.Find<Button>() ?? node.Add<Button>()).Clicked += onClick;
            return node;
        }

        public Node Tinted(Color color) => node.Configure<Visual>(visual => visual.Color = color);

        public Node Masked(float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

        /// <summary>Takes the node out of its parent's layout.</summary>
        public Node Floating() => node.With(new Floating());

        /// <summary>Gives this part of a canvas a sorting order of its own.</summary>
        public Node Sorted(int order, string? layer = null) => node.With(new Canvas { SortingLayer = layer, SortingOrder = order });
    }

    private static Node FromImage(Image image)
    {
        var node = new Node(image.SpriteName ?? "Image").With(image);
        image.SetNativeSize();
        return node;
    }
}

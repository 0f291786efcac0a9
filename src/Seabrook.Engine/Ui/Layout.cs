namespace Seabrook.Engine;

/// <summary>
/// Places its node's active children and sizes the node around them. It acts only when they change in number or size, so tweens
/// may move them in between. Children that are stretched or <see cref="Floating"/> are left alone.
/// </summary>
public abstract class Layout : Behaviour, ISelfSizing
{
    private readonly List<Node> _members = [];
    private int? _arranged;

    public Insets Padding { get; init; }

    public void Refit()
    {
        var signature = default(HashCode);
        _members.Clear();
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var child = Node.Children[index];
            if (!child.IsActive || child.AnchorMin != child.AnchorMax || child.Find<Floating>() is not null)
                continue;

            child.Find<ISelfSizing>()?.Refit();
            _members.Add(child);
            signature.Add((child.Id, child.Size));
        }

        var hash = signature.ToHashCode();
        if (_arranged == hash)
            return;

        _arranged = hash;
        Node.Size = Arrange(_members) + Padding.Size;
    }

    protected internal override void OnEnable() => Refit();

    protected internal override void LateUpdate() => Refit();

    /// <summary>Places the members and returns the size of what they cover.</summary>
    protected abstract Vector2 Arrange(IReadOnlyList<Node> members);

    /// <summary>Puts a member's top left corner so far right of and below the content's.</summary>
    protected void Place(Node member, Vector2 corner) => member.Anchored(
        Anchors.TopLeft,
        Padding.Left + corner.X + (member.Pivot.X * member.Size.X),
        -Padding.Top - corner.Y - ((1 - member.Pivot.Y) * member.Size.Y));
}

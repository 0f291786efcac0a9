namespace Seabrook.Engine;

/// <summary>A row from the left or a column from the top. Across it, alignment runs from 0 (top or left) to 1.</summary>
public sealed class StackLayout(Axis axis, float gap, float alignment = 0.5f) : Layout
{
    protected override Vector2 Arrange(IReadOnlyList<Node> members)
    {
        if (members.Count == 0)
            return Vector2.Zero;

        var (along, across) = ((int)axis, 1 - (int)axis);
        var extent = Vector2.Zero;
        extent[across] = members.Max(member => member.Size[across]);
        foreach (var member in members)
        {
            var corner = extent;
            corner[across] = (extent[across] - member.Size[across]) * alignment;
            Place(member, corner);
            extent[along] += member.Size[along] + gap;
        }

        extent[along] -= gap;
        return extent;
    }
}

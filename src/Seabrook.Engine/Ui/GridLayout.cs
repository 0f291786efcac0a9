/*
 * Gives each member a cell as large as the widest and tallest members need, centres it there, and
 * returns the covered size, to which the base class adds padding.
 */
namespace Seabrook.Engine;

/// <summary>Equal cells filled row by row. A last row that is not full is centred.</summary>
public sealed class GridLayout(int columns, float gap) : Layout
{
    protected override Vector2 Arrange(IReadOnlyList<Node> members)
    {
        if (members.Count == 0)
            return Vector2.Zero;

        var cell = members.Aggregate(Vector2.Zero, (largest, member) => Vector2.Max(largest, member.Size));
        var pitch = cell + new Vector2(gap);
        var rows = members.Chunk(columns).ToArray();
        foreach (var (y, row) in rows.Index())
        {
            // Five members in three columns leave two below, indented by half a cell pitch.
            var indent = (rows[0].Length - row.Length) / 2f;
            foreach (var (x, member) in row.Index())
                Place(member, (new Vector2(x + indent, y) * pitch) + ((cell - member.Size) / 2));
        }

        return (new Vector2(rows[0].Length, rows.Length) * pitch) - new Vector2(gap);
    }
}

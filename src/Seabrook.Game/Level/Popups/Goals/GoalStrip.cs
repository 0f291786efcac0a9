namespace Seabrook.Game.Level;

/// <summary>A row of up to four goals inside a popup, as wide as the goals it shows.</summary>
public abstract class GoalStrip : Behaviour
{
    private const int SlotCount = 4;

    protected Slot[] Slots { get; private set; } = [];

    /// <summary>The goals on show, each with the text under its picture, or a tick or a cross in its place.</summary>
    public IEnumerable<(string? Code, string Count)> Shown => Slots.Where(slot => slot.Node.IsActive).Select(slot =>
        (slot.Icon.SpriteName, slot.Tick.IsActive ? "tick" : slot.Cross.IsActive ? "cross" : slot.Count.Text));

    public static Node Create<T>(out T strip, float iconSize = 130)
        where T : GoalStrip, new()
    {
        strip = new T { Slots = [.. Enumerable.Range(0, SlotCount).Select(_ => CreateSlot(iconSize))] };
        return Ui.Row(iconSize * 0.22f, [.. strip.Slots.Select(slot => slot.Node)]).With(strip);
    }

    /// <summary>Gives the first goals a slot each, in order, and hides the slots that are left over.</summary>
    protected void Fill(IEnumerable<KeyValuePair<string, int>> goals, Action<Slot, int> showCount)
    {
        foreach (var slot in Slots)
            slot.Node.IsActive = false;

        foreach (var (slot, (code, count)) in Slots.Zip(goals))
        {
            slot.Node.IsActive = true;
            slot.Icon.SpriteName = GeneralBlock.GoalIcon(code);
            showCount(slot, count);
        }
    }

    private static Slot CreateSlot(float size)
    {
        var corner = new Vector2(0.3f, -0.34f) * size;
        var node = Ui.Group(
            Ui.Picture(null, size).At(0, size * 0.04f).As(out Image icon),
            Theme.Number(size: size * 0.4f).At(corner).As(out Label count),
            Ui.Picture("icon_tick", size * 0.56f).At(corner).Hidden().As(out Node tick),
            Ui.Picture("icon_cross", size * 0.5f).At(corner).Hidden().As(out Node cross));
        return new Slot(node.Sized(size * 1.1f).Hidden(), icon, count, tick, cross);
    }

    protected sealed record Slot(Node Node, Image Icon, Label Count, Node Tick, Node Cross);
}

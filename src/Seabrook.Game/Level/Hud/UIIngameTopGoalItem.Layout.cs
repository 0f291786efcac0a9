/*
 * Builds the node tree for one arrangement of goals. Layout creates the item, and AddSlot runs
 * once per goal, both drawing a slot and appending it to _slots, so list order matches grid order
 * when LevelStart pairs slots with goals.
 */
namespace Seabrook.Game.Level;

public sealed partial class UIIngameTopGoalItem
{
    /// <summary>The arrangement for so many goals. The fewer there are, the larger each is drawn.</summary>
    public static Node Layout(int goals)
    {
        var item = new UIIngameTopGoalItem();
        var scale = goals switch { 1 => 1.6f, 2 => 1.1f, <= 4 => 1, _ => 0.68f };
        return Ui.Grid(columns: goals <= 4 ? 2 : 3, gap: 4, [.. Enumerable.Range(0, goals).Select(_ => item.AddSlot(scale))]).With(item);
    }

    private Node AddSlot(float scale)
    {
        var slot = new Slot { Effect = new FX_GoalCollect() };
        _slots.Add(slot);

        var icon = Ui.Picture(null, 100).At(0, 10).As(out slot.Icon).With(slot.Effect);
        slot.Effect.collectAnimator = icon.Add(Animator.Playing(new Clip("Pulse", 0.3f).Scale(icon, (0, 1), (0.08f, 1.25f), (0.3f, 1))));
        slot.Effect.collectAnimator.Enabled = false;

        // The floor of 112 matters only for five or six goals: at scale 0.68 the height would be
        // about 86, while the width does shrink to about 87.
        return Ui.Spacer(128 * scale, Math.Max(112, 126 * scale)).With(Ui.Group(
            icon,
            Theme.SparkleBurst(reach: 90).Hidden().As(out slot.Effect.collectParticle),
            Theme.Number("", 46).Sized(110, 50).At(14, -36).As(out slot.Amount),
            Ui.Picture("icon_tick", 62).At(28, -28).PoppingIn(from: 0.2f).Hidden().As(out slot.CheckMark)).Scaled(scale));
    }
}

/*
 * Builds the chooser's node tree and fills the fields that the rest of the class works on. The two
 * effect groups stand beside the tray, not in it, so hiding the tray does not hide the particles
 * spawned under them.
 */
namespace Seabrook.Game.Meta;

public sealed partial class UISlotItemSelectWindow
{
    /// <summary>
    /// Entries are built once and reused for each slot: with three variants, Init shows entries 0
    /// to 2 and hides 3 and 4.
    /// </summary>
    private const int MostVariants = 5;

    /// <summary>How far above the foot of the screen the tray's middle stands.</summary>
    private const float FootLift = 156;

    public static readonly Template<UISlotItemSelectWindow> Template = Engine.Template.Of<UISlotItemSelectWindow>(window => Ui.Group(
        window.Tray().Hidden().As(out window.goUIObjects),
        Ui.Group().As(out window.openEffectPos),
        Ui.Group().As(out window.closeEffectPos)).Anchored(Anchors.Bottom, 0, FootLift));

    private Label _title = null!;
    private Node _nameTag = null!;
    private Button _cancelButton = null!;

    public Node ConfirmButton { get; private set; } = null!;

    private Node Tray()
    {
        // Spread into an array so that Create runs once per entry; the behaviours and the row then
        // share the same nodes.
        Node[] entries = [.. Enumerable.Range(0, MostVariants).Select(index => UISlotItemSelect.Create(() => OnSelectObject(index)))];
        uiSlotItemSelects = [.. entries.Select(entry => entry.Get<UISlotItemSelect>())];
        selectMarker = Ui.Group(Theme.Glow(380), Ui.Picture("slot_marker").Pulsing(1.025f));
        // Needs the entries and the marker assigned above, because it parents the marker to an
        // entry.
        Mark(0);
        ConfirmButton = Theme.RoundButton("glyph_tick", OnConfirmButton, Hue.Leaf, 150);

        var cancel = Theme.RoundButton("glyph_cross", OnCancelButton, Hue.Coral, 116).As(out _cancelButton);
        var name = Theme.Tag("", Hue.Sea, 380).As(out _title).As(out _nameTag).Anchored(Anchors.Top, 0, 14).Floating();
        return Ui.Framed("panel_cream", new Insets(56, 36, 40, 50), Ui.Row(40, [cancel, .. entries, ConfirmButton])).With(name);
    }
}

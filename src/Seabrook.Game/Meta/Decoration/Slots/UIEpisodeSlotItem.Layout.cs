/*
 * Builds the node tree of a slot's panel and fills the fields that the rest of the class works
 * with, so the template must have run before Init touches them. The picture lies at the bottom,
 * with the effect layer and the icon group sorted separately. The icon and the drag handle share
 * that group and both start hidden; the slot's states choose between them through ShowControls.
 */
namespace Seabrook.Game.Meta;

public sealed partial class UIEpisodeSlotItem
{
    private const float BubbleSize = 156;
    private const float BobHeight = 10;
    private static readonly Vector2 TagSize = new(148, 56);
    private static readonly Vector2 TagPlace = new(8, -74);

    /// <summary>What an icon covers around its group's place: the bubble, the price tag under it, and the height of its bob.</summary>
    public static Rect IconFootprint
    {
        // The tag reaches further down and right than the bubble, so both count: min is (-78,
        // -102) and max is (82, 78 + 10), which gives a rectangle of 160 by 190. The bob is added
        // at the top only.
        get
        {
            var min = Vector2.Min(new Vector2(-BubbleSize / 2), TagPlace - (TagSize / 2));
            var max = Vector2.Max(new Vector2(BubbleSize / 2), TagPlace + (TagSize / 2)) + new Vector2(0, BobHeight);
            return new Rect(min, max - min);
        }
    }

    /// <summary>
    /// The group's size of 20 matters to UISlotOutOfBoundaryChecker, which tests the group's lower
    /// left corner and not the bubble's.
    /// </summary>
    public static readonly Template<UIEpisodeSlotItem> Template = Engine.Template.Of<UIEpisodeSlotItem>(panel => Ui.Group(
        Ui.Picture(null).As(out panel.decorationImage).Configure<Image>(TouchByShape),
        Ui.Group().Sorted(LobbyOrder.SlotEffects).Untouchable().As(out panel._effectLayer),
        Ui.Group(panel.Icon(), panel.DragControls()).Sized(20).Sorted(LobbyOrder.SlotIcons).As(out panel.goIconGroup))
        .OnClick(panel.OnClickIcon));

    // Floors and walls span the room, so only their painted pixels may take a tap.
    private static void TouchByShape(Image picture) => (picture.StopsTouchesWhereSeeThrough, picture.AlphaHitThreshold) = (true, 0.00001f);

    private static Node Coin() => Ui.Picture("icon_coin", 62).Anchored(Anchors.Left, 14, 3);

    /// <summary>
    /// Takes the same place as the coin; Init leaves one of the two active.
    /// </summary>
    private static Node Ticket() => Ui.Picture("icon_ticket", 62).Anchored(Anchors.Left, 14, 3);

    private Node Icon() => Ui.Group(Ui.Group(
            Theme.Glow(280, Color.White.WithAlpha(0.55f)),
            Ui.Panel("slot_bubble", Ui.Picture(null, 96).At(0, 8).As(out slotIcon)).Sized(BubbleSize).As(out _bubble),
            Ui.Panel("pill").Sized(TagSize.X, TagSize.Y).At(TagPlace).As(out _priceTag).With(
                Ui.Label("", TextStyles.Figure(32)).Stretched(44, 2, 14, 10).As(out textPrice),
                Coin().As(out iconCoin),
                Ticket().As(out iconTicket))).Bobbing(BobHeight))
        .PoppingIn(from: 0)
        .Hidden()
        .As(out goIconActivated);

    private Node DragControls() => UIDragDrop.Create(out _handle, out slotIconDrag, out textItemName)
        .PoppingIn(from: 0.5f)
        .Hidden()
        .As(out goIconSelectable);
}

/*
 * Scene-wide entry point for hard items, where using, buying or selecting one changes nothing. The
 * lower-case instance is another name for the inherited Instance.
 */
namespace Seabrook.Game.Level;

public sealed class HardItemManager : SceneInstance<HardItemManager>
{
    public static HardItemManager instance => Instance;
    /// <summary>
    /// Makes a node for a new manager; the buttons are not added to it.
    /// </summary>
    public static Node Layout(UIHardItem[] buttons) => Node.Of(new HardItemManager());
    public void UseItem(TileSlot? slot) { }
    public void Buy(Enum_ItemIID iid) { }
    public void SelectItem(UIHardItem item, bool isTutorial) { }
}

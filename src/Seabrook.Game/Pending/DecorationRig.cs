/*
 * Bundles the room's root node with the parts that load, choose, capture and decorate episodes.
 * Each property is created once per rig, so code that shares a rig shares these instances.
 */
namespace Seabrook.Game.Meta;

public sealed class DecorationRig
{
    public Node[] Roots { get; } = [Ui.Screen("Room", layer: null, order: 0, Ui.Picture("entry_view_day"))];
    public UIEpisodeDataContainer Career { get; } = new();
    public UISpecialEpisodeDataContainer Special { get; } = new();
    public UISlotItemSelectWindow Chooser { get; } = new();
    public UIEpisodeWindowBroker Broker { get; } = new();
    public EpisodeScreenShotCapture Capture { get; } = new();
    public UIBluePrintEffect BluePrint { get; } = new();
}

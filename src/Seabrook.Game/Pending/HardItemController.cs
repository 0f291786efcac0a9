/*
 * A dispatcher over object that blocks receive in OnDamageByItem when a hard item hits them.
 */
namespace Seabrook.Game.Level;

public class HardItemController : EventDispatcherGeneric<object>;

/*
 * IsSlotOpen is false, so callers see the chooser as closed.
 */
namespace Seabrook.Game.Meta;

public sealed class UISlotItemSelectWindow : Behaviour
{
    public bool IsSlotOpen() => false;
}

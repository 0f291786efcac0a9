/*
 * UIOpen returns at once and leaves the node as it was.
 */
namespace Seabrook.Game.Meta;

public sealed class UIBluePrintEffect : Behaviour
{
    public void UIOpen() { }
}

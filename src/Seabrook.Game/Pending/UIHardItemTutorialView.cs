/*
 * Check answers false and CompleteTutorial changes nothing, so neither depends on the other having
 * run.
 */
namespace Seabrook.Game.Level;

public sealed class UIHardItemTutorialView : Behaviour
{
    /// <summary>
    /// Makes a node for a new view; the buttons are not read.
    /// </summary>
    public static Node Layout(UIHardItem[] buttons) => Node.Of(new UIHardItemTutorialView());
    public bool Check() => false;
    public void CompleteTutorial() { }
}

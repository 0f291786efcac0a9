/*
 * The template builds a plain node, and SetCoin displays nothing. uiIngameLeftPanel is null until
 * its owner links it, so test it before use.
 */
namespace Seabrook.Game.Level;

public sealed class PopUpLevelSuccess : Behaviour
{
    public static readonly Template Template = Template.Of<PopUpLevelSuccess>(_ => new Node());
    public UIIngameTopController? uiIngameLeftPanel;
    public void SetCoin(int coin, LevelData level, int[] remainSpecialBlocks) { }
}

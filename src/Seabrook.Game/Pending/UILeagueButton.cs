/*
 * Shows or hides the league button; the animation and tutorial calls have no effect.
 */
namespace Seabrook.Game.Economy;

public sealed class UILeagueButton : Behaviour
{
    public static readonly Template Template = Template.Of<UILeagueButton>(_ => new Node());
    /// <summary>
    /// Visibility is the node's active flag; no copy of it is kept here.
    /// </summary>
    public void SetLeagueButton(bool bShow) => Node.IsActive = bShow;
    public void HideTutorialButton() { }
    public void SetLeagueAni(int index) { }
}

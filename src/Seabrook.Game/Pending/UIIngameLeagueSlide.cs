/*
 * ShowLeagueSlide ignores the try count and points, and the template builds a plain node.
 */
namespace Seabrook.Game.Economy;

public sealed class UIIngameLeagueSlide : Behaviour
{
    public static readonly Template Template = Template.Of<UIIngameLeagueSlide>(_ => new Node());
    public void ShowLeagueSlide(int tryCount, int point) { }
}

/*
 * OnClose returns without changing any state of the window.
 */
namespace Seabrook.Game.Meta;

public sealed class UIEpisodeSelectWindow : Behaviour
{
    public void OnClose() { }
}

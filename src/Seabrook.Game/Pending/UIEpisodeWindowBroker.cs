/*
 * Takes separate calls for ordinary and period episode windows; neither has an effect.
 */
namespace Seabrook.Game.Meta;

public sealed class UIEpisodeWindowBroker : Behaviour
{
    public void OnEpisodeWindowOpen() { }
    public void OnPeriodEpisodeWindowOpen() { }
}

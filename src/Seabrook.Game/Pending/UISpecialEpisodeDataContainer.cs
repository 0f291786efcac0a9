/*
 * LoadEpsodeData does not call onLoadDone, unlike UIEpisodeDataContainer, which calls it before
 * returning.
 */
namespace Seabrook.Game.Meta;

public sealed class UISpecialEpisodeDataContainer : Behaviour
{
    public void LoadEpsodeData(int nEpisodeNo, int nEpisodeSubNo, UISlotItemSelectWindow selectWindow, Action? onLoadDone, bool isUserSwitch) { }
}

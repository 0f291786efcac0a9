/*
 * Finishes an episode load within the call itself, whichever episode is asked for.
 */
namespace Seabrook.Game.Meta;

public sealed class UIEpisodeDataContainer : Behaviour
{
    public bool IsActiveCutscene() => false;
    public void LoadEpisodeData(int nEpisodeNo, int nEpisodeSubNo, UISlotItemSelectWindow selectWindow, Action? onLoadDone, bool isUserSwitch)
    {
        // The lobby is told to show its objects before the callback runs, so onLoadDone can rely
        // on that order. A null callback is skipped.
        UILobbyMain.Instance.ShowObjects(true);
        onLoadDone?.Invoke();
    }
}

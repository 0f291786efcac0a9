using Seabrook.LocalServer;

namespace Seabrook.Playtest;

// The player's own road into the game: start-up, the title screen, the login and the lobby.
public sealed partial class GameSession
{
    private const float HudEntranceSeconds = 0.7f;

    /// <summary>Starts the game as the window does, with a local server behind it. The first frame is still to come.</summary>
    public void Launch(bool withIntro = false)
    {
        _ = Server;
        World.Scenes.LoadNow(nameof(EnumSceneNames._0_Init));
        DataManager.IsIntroOn = withIntro;
    }

    /// <summary>Runs until the title screen shows its start button, launching the game if that is still to do.</summary>
    public void OpenTitle()
    {
        if (!SceneController.IsActivated)
            Launch();

        RunUntil(() => LoginScene.InstanceOrNull?.StartButton.IsActiveInWorld == true);
        Run(0.4f);
    }

    /// <summary>Goes through the title screen into the lobby. Whatever greets the player there is left on screen.</summary>
    public void OpenLobby()
    {
        OpenTitle();
        Tap(Find<LoginScene>().StartButton);
        IsLoggedIn = true;
        WaitForLobby();
    }

    /// <summary>Goes through the title screen as a player who has reached a level.</summary>
    public void OpenLobby(int level, Action<Account>? prepare = null)
    {
        SetUpPlayer(level, prepare);
        OpenLobby();
    }

    /// <summary>Runs until the lobby that is on its way has its room, and the HUD has had time to slide in.</summary>
    public void WaitForLobby()
    {
        RunUntil(() => LobbyScene.InstanceOrNull is not null && LoginScene.InstanceOrNull is null && !SceneController.IsSwitching);
        WaitForServer();
        Run(HudEntranceSeconds);
    }

    /// <summary>Closes popup after popup until none comes up any more, and returns their names in the order they were met.</summary>
    public List<string> DismissPopups()
    {
        var met = new List<string>();
        for (Run(PopupEntranceSeconds); Popup is { } popup; Run(PopupEntranceSeconds))
        {
            met.Add(popup.Node.Name);
            popup.Close();
            RunUntil(() => popup.IsDestroyed);
        }

        return met;
    }
}

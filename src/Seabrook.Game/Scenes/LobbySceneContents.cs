namespace Seabrook.Game.Scenes;

/// <summary>The lobby: the room being decorated under the HUD. The top bar is there already, kept from the title screen.</summary>
public static class LobbySceneContents
{
    public static IEnumerable<Node> Build()
    {
        var rooms = new DecorationRig();
        var lobby = new LobbyScene
        {
            episodeDataContainer = rooms.Career,
            specialEpisodeDataContainer = rooms.Special,
            screenShotCapture = rooms.Capture,
            uiSlotItemSelectWindow = rooms.Chooser,
            UiEpisodeWindowBroker = rooms.Broker,
            initialPopUpSequence = new InitialPopUpSequenceController(),
        };

        var hud = UILobbyMain.Layout(lobby, rooms.BluePrint).As(out UILobbyStartButton startButton);
        return
        [
            Node.Of(new ParticlePoolManager()),
            .. rooms.Roots,
            hud,
            TutorialManager.Create(rooms.Chooser.ConfirmButton, startButton.Node),
            PopupLibrary.Template.Build(),
            // Last, so that everything it drives has woken and started before it does.
            Node.Of(lobby).With(lobby.initialPopUpSequence),
        ];
    }
}

/*
 * Builds the lobby HUD's nodes and fills the fields through which the rest of the class slides,
 * swaps and disables them. Layout creates the component first, because the column and bar builders
 * write into it, and attaches it to the finished screen last. Both columns and the bar start at
 * their hidden offsets, and ShowObjects later slides them to 0.
 */
namespace Seabrook.Game.Meta;

public sealed partial class UILobbyMain
{
    /// <summary>The whole HUD, off screen until the room is ready for it.</summary>
    public static Node Layout(LobbyScene lobby, UIBluePrintEffect bluePrint)
    {
        var hud = new UILobbyMain { bluePrintEffect = bluePrint };
        return Ui.Screen(nameof(UILobbyMain), layer: null, UiOrder.LobbyHud,
            Side(Anchors.TopLeft, 112, hud.LeftColumn()).At(-SideHiddenX, 0).As(out hud._lobbyOfferButtons),
            Side(Anchors.TopRight, -112, hud.RightColumn(lobby)).At(SideHiddenX, 0).As(out hud.lobbyContentsButtons),
            hud.BottomBar(lobby).At(0, BottomHiddenY),
            Ui.Fill(Color.Clear).Stretched().Hidden().As(out hud.blocker)).With(hud);
    }

    /// <summary>
    /// The corner offset sits on the column and the slide offset on the stage around it, so a stage
    /// at 0 leaves the icons 112 in from the edge.
    /// </summary>
    private static Node Side(Vector2 corner, float x, Node[] icons) =>
        Theme.Stage(Ui.Column(gap: 10, icons).Pivoted(Anchors.Top).Anchored(corner, x, -150));

    private Node BottomBar(LobbyScene lobby)
    {
        // Back shares its spot with the Episodes and Blueprint row, so SetLobbyButton keeps just
        // one of the two active.
        bottomObjects = Theme.Stage(
            Ui.Row(gap: 26,
                UIButtonOpenEpisodeWidnow.Mark(LobbyIcon.Create("icon_episodes", "Lobby_Episodes", lobby.OnOpenEpisodes)).Named("Episodes"),
                LobbyIcon.Create("icon_blueprint", "Lobby_Blueprint", OnShowBluePrint).Named("Blueprint"))
                .Docked(Anchors.BottomLeft, 27, 24).As(out LobbyButton),
            LobbyIcon.Create("icon_home", "Lobby_Back", lobby.OnLeaveSpecialEpisode).Named("Back")
                .Docked(Anchors.BottomLeft, 27, 24).Hidden().As(out periodeBackButton),
            UILobbyStartButton.Layout(lobby.OnLevelStart, out lobby.playLevelNo).Anchored(Anchors.BottomRight, -262, 112),
            LobbyIcon.Create("icon_wild", "Lobby_Random", lobby.OnRandomLevelStart, Hue.Orchid).Named("Random")
                .Docked(Anchors.BottomRight, -510, 24).Hidden().As(out btnMaxLevel));
        // Covers the bottom bar alone, so SwitchButtons does not touch the side columns.
        buttons = [.. bottomObjects.AllBelow<Button>()];
        return bottomObjects;
    }
}

/*
 * Assembles the lobby's room once, in the constructor, and exposes the parts that other code
 * drives. The career and special containers share one EpisodeStage, and so the same picture,
 * slots, cutscene player and effects. Nothing here adds the nodes to a scene: whoever creates the
 * rig must place Roots there.
 */
namespace Seabrook.Game.Meta;

/// <summary>Builds and wires the lobby's room and all that serves it: the chooser, cutscenes, episode windows and blueprint.</summary>
public sealed class DecorationRig
{
    public DecorationRig()
    {
        var room = Ui.Panel(null).Sized(Screen.Width, UIEpisodeView.RoomHeight).As(out Image roomPicture);
        var view = Ui.Group(room).With(out UIEpisodeView slots);
        var stage = UIEpisodeClearEffect.Create(view, out var celebration).As(out UIEpisodeClearEffect clearEffect);
        var cutscene = UICutscene.Template.Build().As(out UICutscene cutscenePlayer);
        var chooser = UISlotItemSelectWindow.Template.Build();
        var bluePrint = UIBluePrintEffect.Template.Build();

        // The slots and the rig hold the same chooser, so there is one tray for both kinds of
        // episode.
        Chooser = slots.Chooser = chooser.Get<UISlotItemSelectWindow>();
        BluePrint = bluePrint.Get<UIBluePrintEffect>();
        var lobby = new EpisodeStage(roomPicture, slots, clearEffect, [celebration], cutscenePlayer, BluePrint, Broker, Capture);
        Career = new UIEpisodeDataContainer(lobby);
        Special = new UISpecialEpisodeDataContainer(lobby);
        room.OnClick(OnRoomTapped);

        var boundary = Ui.Group().Stretched(200, 250, 280, 210).With(new UISlotOutOfBoundaryChecker());
        // The celebration is a sibling of the stage, so the stage's zoom leaves it alone.
        Roots =
        [
            Ui.Screen("Room", null, LobbyOrder.Room, boundary, stage, celebration).With(Career).With(Special).With(Capture),
            Ui.Screen("Chooser", null, LobbyOrder.Chooser, chooser),
            Broker.Layout(Career, Special, Chooser),
            bluePrint,
            cutscene,
        ];
    }

    /// <summary>The top nodes that the scene must hold.</summary>
    public Node[] Roots { get; }

    public UIEpisodeDataContainer Career { get; }

    public UISpecialEpisodeDataContainer Special { get; }

    public UISlotItemSelectWindow Chooser { get; }

    public UIBluePrintEffect BluePrint { get; }

    /// <summary>
    /// Initialised before the constructor body runs, as is Capture, which lets the constructor pass
    /// both to the stage.
    /// </summary>
    public UIEpisodeWindowBroker Broker { get; } = new();

    public EpisodeScreenShotCapture Capture { get; } = new();

    private void OnRoomTapped()
    {
        // Both containers exist at once, so the tap goes by the episode type entered; anything but
        // a career episode goes to Special.
        if (DataManager.CurrentEnteredEpisodeType == EPISODE_TYPE.CAREER)
            Career.OnClickBackground();
        else
            Special.OnClickBackground();
    }
}

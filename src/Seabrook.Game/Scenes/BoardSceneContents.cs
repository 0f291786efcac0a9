/*
 * Assembles the nodes of the level scene and wires their controllers to one another. Build first
 * creates the board, the HUD and the controllers that need references to them, then lists the
 * nodes from camera to driver. Some references are filled only while that list is evaluated,
 * through As, so the driver is complete once Build returns.
 */
namespace Seabrook.Game.Scenes;

/// <summary>The scene in which a level is played: the board between the HUD's two panels, in front of the episode's room.</summary>
public static class BoardSceneContents
{
    /// <summary>Nine cells and their frame fill the screen's height.</summary>
    private const float PixelsPerCell = 110;

    private const string DefaultBackground = "entry_view_day";

    /// <summary>
    /// Not an iterator: the whole scene is built during the call, not as the caller walks the
    /// result.
    /// </summary>
    public static IEnumerable<Node> Build()
    {
        var board = new BoardRig();
        var hudNode = UIIngameMain.Template.Build().As(out UIIngameMain hud);
        // One finale controller is shared by the board's input and the result checker, so both see
        // the same state.
        var finale = board.Input.finaleController = new FinaleController();
        var bot = new AutoTestInputController();
        var turns = new TurnCompleteController { hintController = board.Hint, autoTestInputController = bot };
        var results = new LevelResultChecker { finaleController = finale, txtMove = hud.Top.txtMove, uiIngameLeftPanel = hud.Top };
        var driver = new GameManager { levelDataParser = board.Parser, uiMain = hud, uiLeftPanel = hud.Top, txtMove = hud.Top.txtMove };

        Node[] flow = [Node.Of(results), Node.Of(turns), StartItemController.Template.Build(), Node.Of(new IngamePopUpChecker())];
        // The driver gets the board's controllers first, then these four in this order. The
        // finale, the bot and the recommender join the Flow node below but are not in this list.
        driver.refControllers = [.. board.Controllers, .. flow];

        // The camera's size is half the screen's height in cells: 1100 pixels would give 5. It and
        // the scaler use the same PixelsPerCell and have to agree. The two announcements and the
        // level popup start hidden, and their owners hold them through As.
        return
        [
            new Node("Camera")
                .With(new Camera { OrthographicSize = Screen.Height / 2 / PixelsPerCell, Background = Palette.DeepSea })
                .With(new MultiScaleCameraHearthtale { pixelsToUnits = PixelsPerCell, scalePolicy = ScalePolicy.FIXED_HEIGHT }),
            Ui.Screen("Background", Layers.Background, 0, Ui.Picture(DefaultBackground).As(out driver.ingmaeBG)),
            Node.Of(new IngameDataStorage()),
            board.Root,
            hudNode,
            new Node("Flow", flow).With(Node.Of(finale), Node.Of(bot), Node.Of(Recommender(hud))),
            HardItemManager.Layout(board),
            Ingame.TutorialManager.Template.Build(),
            UIHardItemTutorialView.Layout(hud.Bottom.uIHardItems).As(out driver.hardItemTutorialView),
            Ui.Screen("Announcements", layer: null, order: 0,
                FewMovesAlert.Template.Build().Hidden().As(out turns.FX_5moveLeft),
                PopUpLevelSuccess.Template.Build().Hidden().As(out results.popUpLevelSuccess)),
            PopupLibrary.Template.Build(),
            UIIngameLeagueSlide.Template.Build(),

            // Last, so that everything it drives has woken and started before it does.
            Node.Of(driver),
        ];
    }

    /// <summary>
    /// Needs the HUD's template built already, because it reads the item buttons from the bottom
    /// panel.
    /// </summary>
    private static HardItemRecommendController Recommender(UIIngameMain hud)
    {
        var recommender = new HardItemRecommendController();
        // Keyed by iid, so a second button with the same iid would replace the first.
        foreach (var button in hud.Bottom.uIHardItems)
            recommender.dicUIHardItems[button.iid] = button;
        return recommender;
    }
}

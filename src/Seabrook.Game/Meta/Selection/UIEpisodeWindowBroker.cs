/*
 * Holds a controller for the career window and one for the event window, and shows one window in
 * place of the other. Direct calls, tabs and the current episode type all end in Open, which opens
 * one window, switches the other off and sets the tabs to match. Layout must run before any of
 * this and before Awake, as it makes the controllers and the toggles. A CLOSE from either
 * controller hides the tabs.
 */
namespace Seabrook.Game.Meta;

/// <summary>Opens the career's or the event's episode window, and owns the two tabs that switch between them.</summary>
public sealed class UIEpisodeWindowBroker : Behaviour
{
    /// <summary>The career episode that a player must have reached to be shown the tabs.</summary>
    private const int SpecialUnlockEpisodeCode = 10012;

    private UIEpisodeCoverFlowControllerBase careerEpisodeWindowController = null!;
    private UIEpisodeCoverFlowControllerBase specialEpisodeWindowController = null!;
    private Toggle careerToggle = null!;
    private Toggle specialToggle = null!;
    private Node toggleGroup = null!;

    /// <summary>
    /// Both conditions must hold: with a highest career code of 10011 the tabs stay hidden whatever
    /// the event offers, and at 10012 they still need a final special episode code above zero.
    /// </summary>
    public static bool OffersSpecialEpisodes => DataManager.EpisodeProgress.GetMyMaxEpisodeCode() >= SpecialUnlockEpisodeCode
        && DataManager.SpecialEpisodeProgress.finalEpisodeCode > 0;

    /// <summary>The broker's canvas. Each window is made under its controller when it is first opened.</summary>
    public Node Layout(UIEpisodeDataContainer career, UISpecialEpisodeDataContainer special, UISlotItemSelectWindow chooser)
    {
        careerEpisodeWindowController = new UICareerEpisodeCoverFlowController(career, chooser);
        specialEpisodeWindowController = new UISpecialEpisodeCoverFlowController(special, chooser);
        toggleGroup = Ui.Row(16,
            Tab("Episode_Tab_Career", EPISODE_TYPE.CAREER).As(out careerToggle),
            Tab("Episode_Tab_Special", EPISODE_TYPE.SPECIAL).As(out specialToggle));
        return Ui.Screen("EpisodeWindows", null, LobbyOrder.EpisodeWindow,
            Node.Of(careerEpisodeWindowController).Stretched(),
            Node.Of(specialEpisodeWindowController).Stretched(),
            toggleGroup.Docked(Anchors.Bottom).Sorted(LobbyOrder.EpisodeWindowControls).Hidden()).With(this);
    }

    public void OnEpisodeWindowOpen() => Open(careerEpisodeWindowController, specialEpisodeWindowController);

    public void OnPeriodEpisodeWindowOpen() => Open(specialEpisodeWindowController, careerEpisodeWindowController);

    /// <summary>
    /// Reads the kind from the marker that Tab put on the toggle's node. A toggle that has just
    /// gone off opens nothing.
    /// </summary>
    public void OnToggleSelet(Toggle toggle)
    {
        if (toggle.IsOn)
            OpenFor(toggle.Node.Get<UIToggleEpisodeType>().episodeType);
    }

    /// <summary>Opens the window of the kind of episode that the lobby shows.</summary>
    public void CheckCurrentEpisodeType() => OpenFor(DataManager.CurrentEnteredEpisodeType);

    public void CheckSpecialEpisodeEnterEnable() => toggleGroup.IsActive = OffersSpecialEpisodes;

    protected override void Awake()
    {
        careerEpisodeWindowController.AddEventListener(EventDispatcher.CLOSE, HideToggles);
        specialEpisodeWindowController.AddEventListener(EventDispatcher.CLOSE, HideToggles);
    }

    private Node Tab(string term, EPISODE_TYPE kind)
    {
        var marker = new UIToggleEpisodeType { episodeType = kind, iconNew = NewEpisodeMarker.Badge() };
        var tab = Theme.Tab(term, null).With(marker.iconNew).With(marker).As(out Toggle toggle);
        // The toggle has already flipped when this runs. On the other tab it is now on, so that
        // window opens and Open clears the first tab. On the open tab it is now off, so nothing
        // opens and the last step puts it back.
        toggle.Changed += _ =>
        {
            marker.OnClick();
            OnToggleSelet(toggle);

            // A tap on the open tab does not switch it off.
            toggle.SetSilently(true);
        };
        return tab;
    }

    /// <summary>
    /// Any kind other than CAREER leads to the event window.
    /// </summary>
    private void OpenFor(EPISODE_TYPE kind)
    {
        if (kind == EPISODE_TYPE.CAREER)
            OnEpisodeWindowOpen();
        else
            OnPeriodEpisodeWindowOpen();
    }

    private void Open(UIEpisodeCoverFlowControllerBase shown, UIEpisodeCoverFlowControllerBase hidden)
    {
        shown.OpenEpisodeWindow();
        // The other window is switched off, not closed: closing it would show the lobby's objects
        // again behind the new window and send CLOSE, which hides the tabs.
        hidden.SetActive(false);
        // Set silently, because a Changed event from here would run the tab's handler and lead
        // back into Open.
        careerToggle.SetSilently(shown == careerEpisodeWindowController);
        specialToggle.SetSilently(shown == specialEpisodeWindowController);
        // Needed at each opening, since the last close left the tabs hidden.
        CheckSpecialEpisodeEnterEnable();
    }

    private void HideToggles(string type) => toggleGroup.IsActive = false;
}

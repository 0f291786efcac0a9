using Seabrook.Game.Framework;

namespace Seabrook.Playtest;

// Showing popups, waiting for them and answering them.
public sealed partial class GameSession
{
    private const float PopupEntranceSeconds = 1.3f;

    /// <summary>The popup on screen, if any.</summary>
    public PopupBase? Popup => PopupManager.Instance.GetActivePopup();

    /// <summary>Gives a session that has no scene a popup library, and a view for the popups to stand in front of.</summary>
    public void SetUpPopups()
    {
        if (PopupLibrary.InstanceOrNull is not null)
            return;

        Ui.Screen("Backdrop", layer: null, order: 0, Ui.Picture("entry_view_day")).AddToScene();
        PopupLibrary.Template.Instantiate();
    }

    /// <summary>Shows a popup, lets the caller give it its data, and waits until it takes taps.</summary>
    public T ShowPopup<T>(Func<PopupLibrary, Template> slot, Action<T>? setData = null)
        where T : PopupBase
    {
        SetUpPopups();
        var popup = PopupManager.Instance.ShowPopup<T>(slot(PopupLibrary.Instance), showAfterActiveIsClosed: false);
        setData?.Invoke(popup);
        Run(PopupEntranceSeconds);
        return popup;
    }

    /// <summary>
    /// Opens the title screen, closes the notice that greets the player there, goes on into the lobby and lets it settle; gives the
    /// notice's words.
    /// </summary>
    public List<string> EnterPastTheTitleNotice()
    {
        OpenTitle();
        var notice = Find<ErrorPopup>();
        var words = notice.Node.AllBelow<Label>().Select(label => label.Text).ToList();
        notice.Close();
        RunUntil(() => notice.IsDestroyed);
        OpenLobby();
        Run(3);
        return words;
    }

    /// <summary>Runs until a popup of a kind has come up and takes taps.</summary>
    public T WaitForPopup<T>() where T : PopupBase
    {
        RunUntil(() => Popup is T, what: typeof(T).Name);
        var popup = (T)Popup!;
        Run(0.7f);
        return popup;
    }

    /// <summary>Taps the visible button that bears a term's text: on the current popup if there is one, else anywhere.</summary>
    public void TapButton(string term)
    {
        var text = LocalizationText.GetText(term);
        var buttons = Popup?.Node.AllBelow<Control>(includeInactive: false) ?? World.Objects.All<Control>();
        Tap(buttons.FirstOrDefault(BearsText) ?? throw new InvalidOperationException($"No button reads \"{text}\"."));

        bool BearsText(Control button) =>
            button.Node.IsActiveInWorld && button.Node.AllBelow<Label>(includeInactive: false).Any(label => label.Text == text);
    }

    /// <summary>Taps the round close button of the current popup.</summary>
    public void TapClose() => Tap(Popup?.Node.FindChild("Close") ?? throw new InvalidOperationException("There is no close button."));
}

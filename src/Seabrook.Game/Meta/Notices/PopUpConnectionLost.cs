namespace Seabrook.Game.Meta;

/// <summary>Tells the player that what they asked for needs a connection.</summary>
public sealed class PopUpConnectionLost : DefaultPopup
{
    public static readonly Template Template = Template.Of<PopUpConnectionLost>(popup =>
        Theme.Dialog(title: "Connection_Lost_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase("icon_no_signal"),
                Theme.Body("Connection_Lost_Text"),
                Theme.PrimaryButton("Common_OK", popup.Close))));

    /// <summary>Opens the notice at once, over whatever popup is on screen.</summary>
    public static void Show() => PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpConnectionLost, showAfterActiveIsClosed: false);
}

namespace Seabrook.Game.Meta;

/// <summary>Reports a fault that the game cannot get past by itself.</summary>
public sealed class ErrorPopup : DefaultPopup
{
    public static readonly Template Template = Template.Of<ErrorPopup>(popup =>
        Theme.Dialog(title: "Error_Title", onClose: popup.Close, hue: Hue.Coral, content:
            Ui.Column(gap: 28,
                Theme.Showcase("icon_warning", 180),
                Theme.Well(820, 230, Theme.Text("Error_Text", TextStyles.Body).Stretched(28).As(out popup.errorMessage)),
                Theme.PrimaryButton("Common_OK", popup.Close))));

    private Label errorMessage = null!;

    /// <summary>Opens the notice at once, over whatever popup is on screen.</summary>
    public static ErrorPopup Show(string message, Action? onClose)
    {
        var popup = PopupManager.Instance.ShowPopup<ErrorPopup>(PopupLibrary.Instance.ErrorPopup, showAfterActiveIsClosed: false);
        popup.SetErrorMessage(message, onClose);
        return popup;
    }

    public void SetErrorMessage(string message, Action? onClose)
    {
        errorMessage.Text = message;
        SetPopupClosedAction(onClose);
    }
}

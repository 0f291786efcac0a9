/*
 * Shows a dialog whose send button hands over to SendMailToCS; no account is deleted here. The
 * cancel button and the dialog's own close control just close the popup.
 */
namespace Seabrook.Game.Meta;

/// <summary>Prepares the mail with which a player asks the studio to delete their account.</summary>
public sealed class DeleteAccountPopup : DefaultPopup
{
    public static readonly Template Template = Template.Of<DeleteAccountPopup>(popup =>
        Theme.Dialog(title: "Delete_Account_Title", onClose: popup.Close, hue: Hue.Coral, content:
            Ui.Column(gap: 32,
                Theme.Showcase("icon_mail", 190),
                Theme.Body("Delete_Account_Text", 820),
                Ui.Row(gap: 24,
                    Theme.SecondaryButton("Common_Cancel", popup.Close),
                    Theme.TextButton(Hue.Coral, "Delete_Account_Send", popup.OnPressSendMail)))));

    public static string EscapeURL(string text) => SendMailToCS.EscapeURL(text);

    public void OnPressSendMail()
    {
        // Closes only when Compose returns true; on false the popup stays open and the player can
        // press again.
        if (SendMailToCS.Compose("Delete Account"))
            Close();
    }
}

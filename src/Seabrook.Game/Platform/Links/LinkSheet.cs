namespace Seabrook.Game.Platform;

/// <summary>Says that a link could not be opened on this computer, and shows its address so that the player can use it by hand.</summary>
public sealed class LinkSheet : PlatformOverlay
{
    private static readonly Template<LinkSheet> Template = Engine.Template.Of<LinkSheet>(sheet => Frame(
        Color.Black.WithAlpha(0.7f),
        Theme.Dialog(title: "Link_Sheet_Title", onClose: sheet.Close,
            Ui.Column(gap: 22,
                Theme.Body("", 900).As(out sheet._message),
                Theme.Well(Theme.Caption("").Sized(860, 80).As(out sheet._address), padding: 16),
                Theme.PrimaryButton("Common_OK", sheet.Close)))));

    private Label _message = null!;
    private Label _address = null!;

    /// <summary>The address as the player would type it: a mail's recipient, without the subject and text that the link carries.</summary>
    public string Address => _address.Text;

    public static void Show(Uri link)
    {
        var sheet = Template.Create();
        var isMail = link.Scheme == "mailto";
        sheet._message.SetTerm(isMail ? "Link_Sheet_Mail" : "Link_Sheet_Page");
        sheet._address.Text = isMail ? Uri.UnescapeDataString(link.OriginalString["mailto:".Length..].Split('?')[0]) : link.AbsoluteUri;
    }

    public void Close() => Dismiss(() => { });

    protected override void OnBackKey() => Close();
}

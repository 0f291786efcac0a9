/*
 * Lays a dialog over the game with a picture file and its path. Show creates a sheet from the
 * template, whose As calls have filled the sheet's fields, and then sets their contents. The OK
 * button, the dialog's own close control and the back key all end in Close.
 */
namespace Seabrook.Game.Platform;

/// <summary>Shows a picture that the player wants to share, and the file that holds it.</summary>
public sealed class ShareSheet : PlatformOverlay
{
    private static readonly Template<ShareSheet> Template = Engine.Template.Of<ShareSheet>(sheet => Frame(
        Color.Black.WithAlpha(0.7f),
        Theme.Dialog(title: "Share_Sheet_Title", onClose: sheet.Close,
            Ui.Column(gap: 22,
                Ui.Picture(null).Sized(640, 360).Masked(20).As(out sheet._picture),
                Theme.Body("", 900).As(out sheet._message),
                Theme.Well(Theme.Caption("").Sized(860, 80).As(out sheet._path), padding: 16),
                Theme.PrimaryButton("Common_OK", sheet.Close)))));

    private Image _picture = null!;
    private Label _message = null!;
    private Label _path = null!;

    public static void Show(string filePath)
    {
        var sheet = Template.Create();
        var picture = File.Exists(filePath) ? Sprite.FromEncoded(filePath, File.ReadAllBytes(filePath)) : null;
        sheet._picture.Sprite = picture;
        // Without a file there is no sprite, so the picture's node is switched off; the path is
        // still shown beneath the other message.
        sheet._picture.Node.IsActive = picture is not null;
        sheet._message.SetTerm(picture is null ? "Share_Sheet_Missing" : "Share_Sheet_Text");
        sheet._path.Text = filePath;
    }

    public void Close() => Dismiss(() => { });

    protected override void OnBackKey() => Close();
}

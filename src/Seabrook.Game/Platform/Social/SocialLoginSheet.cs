/*
 * Puts a yes-or-no question about the login over the game. Show hands the sheet its callback;
 * Confirm answers true, and Cancel, which the back key and the close control also reach, answers
 * false.
 */
namespace Seabrook.Game.Platform;

/// <summary>Asks the player to confirm logging in with the local profile.</summary>
public sealed class SocialLoginSheet : PlatformOverlay
{
    private static readonly Template<SocialLoginSheet> Template = Engine.Template.Of<SocialLoginSheet>(sheet => Frame(
        Color.Black.WithAlpha(0.7f),
        Theme.Dialog(title: "Social_Login_Title", onClose: sheet.Cancel,
            Ui.Column(gap: 28,
                Theme.Showcase(Ui.Picture(Hue.Coral.Sprite("round"), 190).With(Ui.Picture("glyph_person", 116).At(0, 8))),
                Theme.Heading("").Configure<Label>(label => label.SetTerm("Social_Login_As", LocalSocialLogin.FirstName)),
                Theme.Body("Social_Login_Text"),
                Ui.Row(gap: 28,
                    Theme.SecondaryButton("Common_Cancel", sheet.Cancel, 320),
                    Theme.PrimaryButton("Social_Login_Confirm", sheet.Confirm, 320)))).PoppingIn()));

    private Action<bool>? _onAnswered;

    /// <summary>
    /// The template's buttons are wired before the callback is set, which works because the field
    /// is read only when an answer is given.
    /// </summary>
    public static void Show(Action<bool> onAnswered) => Template.Create()._onAnswered = onAnswered;

    /// <summary>
    /// The answer goes out from Dismiss's callback, not directly from the button press.
    /// </summary>
    public void Confirm() => Dismiss(() => _onAnswered?.Invoke(true));

    public void Cancel() => Dismiss(() => _onAnswered?.Invoke(false));

    protected override void OnBackKey() => Cancel();
}

/*
 * Asks for confirmation of a purchase and runs the sale itself. Show fills in the product and
 * stores two delegates: one makes the sale, the other hears the result. Confirm settles and closes
 * on success, but on failure keeps the sheet open with a notice. Cancel, also reached by the back
 * key and the close control, closes it and reports whatever outcome stands.
 */
namespace Seabrook.Game.Platform;

/// <summary>Asks the player to confirm a purchase, and says so when it cannot be made.</summary>
public sealed class StoreSheet : PlatformOverlay
{
    private static readonly Template<StoreSheet> Template = Engine.Template.Of<StoreSheet>(sheet => Frame(
        Color.Black.WithAlpha(0.7f),
        Theme.Dialog(title: "Store_Sheet_Title", onClose: sheet.Cancel,
            Ui.Column(gap: 28,
                Theme.Well(Ui.Row(gap: 24,
                    Ui.Picture("icon_shop", 130),
                    Ui.Column(gap: 4,
                        Theme.Heading("").Sized(460, 64).As(out sheet._title),
                        Theme.Caption("").Sized(460, 44).As(out sheet._description)),
                    Ui.Label("", TextStyles.Figure(56)).Sized(190, 80).As(out sheet._price))),
                Theme.Body("Store_Sheet_Free", 820).As(out sheet._notice),
                Ui.Row(gap: 28,
                    Theme.SecondaryButton("Common_Cancel", sheet.Cancel, 320),
                    Theme.PrimaryButton("Common_Buy", sheet.Confirm, 320).As(out sheet._buy)))).PoppingIn()));

    private Label _title = null!;
    private Label _description = null!;
    private Label _price = null!;
    private Label _notice = null!;
    private Button _buy = null!;
    private Func<PurchaseFailureReason?>? _settle;
    private Action<PurchaseFailureReason?>? _onAnswered;
    /// <summary>
    /// Starts as a cancellation, so closing the sheet without confirming reports UserCancelled.
    /// Null means sold.
    /// </summary>
    private PurchaseFailureReason? _outcome = PurchaseFailureReason.UserCancelled;

    /// <param name="settle">Makes the sale, or gives the reason why not.</param>
    /// <param name="onAnswered">Hears null for a completed purchase.</param>
    public static void Show(StoreProduct product, Func<PurchaseFailureReason?> settle, Action<PurchaseFailureReason?> onAnswered)
    {
        var sheet = Template.Create();
        sheet._title.Text = product.LocalizedTitle;
        sheet._description.Text = product.LocalizedDescription;
        sheet._price.Text = product.LocalizedPriceString;
        sheet._settle = settle;
        sheet._onAnswered = onAnswered;
    }

    public void Confirm()
    {
        // A null delegate means that the sale was already tried or the sheet was cancelled, so a
        // further press does nothing.
        if (_settle is not { } settle)
            return;

        // Cleared before the call, so that even a press arriving during the sale cannot settle
        // twice.
        _settle = null;
        _outcome = settle();
        if (_outcome is null)
        {
            Answer();
            return;
        }

        // The sheet stays up so the player can read why. Closing it then reports this reason, not
        // UserCancelled, because _outcome keeps it.
        _notice.SetTerm(_outcome == PurchaseFailureReason.ProductUnavailable ? "Store_Sheet_Refused" : "Store_Sheet_Unreachable");
        _notice.Style = _notice.Style with { Color = Hue.Coral.Outline };
        _buy.Interactable = false;
    }

    public void Cancel()
    {
        // Stops a late press of the buy button from making a sale once the player has backed out.
        _settle = null;
        Answer();
    }

    protected override void OnBackKey() => Cancel();

    private void Answer() => Dismiss(() => _onAnswered?.Invoke(_outcome));
}

namespace Seabrook.Game.Meta;

/// <summary>Sends the player to the store for a newer version. When the server insists, there is no way past it.</summary>
public sealed class ForceUpdatePopup : SimplePopup
{
    public static readonly Template Template = Template.Of<ForceUpdatePopup>(popup =>
        Theme.Dialog(Theme.Ribbon("Update_Title").As(out popup.titleText), onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase("icon_gift"),
                Theme.Body("Update_Text", 720).As(out popup.contextText),
                Theme.PrimaryButton("Update_Button", popup.OnOpenStore))));

    private Label titleText = null!;
    private Label contextText = null!;
    private string storeURL = "";

    private Node? closeButton => Node.FindChild("Close");

    public void Init(bool isForcePopup, string title, string context, string link)
    {
        closeButton?.IsActive = !isForcePopup;
        titleText.Text = LocalizationText.GetText(title);
        contextText.Text = LocalizationText.GetText(context);
        storeURL = link;
    }

    public override void PlayPopupInAnimation()
    {
        base.PlayPopupInAnimation();
        BackButtonHandler.Instance.BlockBackButton(true);
    }

    public override Sequence PlayPopupOutAnimation()
    {
        BackButtonHandler.Instance.BlockBackButton(false);
        return base.PlayPopupOutAnimation();
    }

    // Blocking the key is not enough: the loading blocker unblocks it as it closes.
    public override bool IgnoreBackButton() => true;

    public void OnOpenStore()
    {
        if (Uri.TryCreate(storeURL, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            PlatformServices.Links.Open(storeURL);
        else
            myLog.LogError($"The update link is not a web address: {storeURL}");
    }
}

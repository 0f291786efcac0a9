/*
 * Presents the banner and leads to the store. Show queues the popup and records which place asked
 * for it, Start fetches the picture and the store address together, and OnOpen reports the click,
 * opens the address and closes the popup.
 */
namespace Seabrook.Game.Ads;

/// <summary>The promoted app's banner, with a button that opens its store page.</summary>
public sealed class AM_CrossPromotionPopup() : DroppingPopup(screensAbove: 2)
{
    public static readonly Template Template = Template.Of<AM_CrossPromotionPopup>(popup =>
        Theme.Dialog(title: "Promotion_Title", onClose: popup.Close,
            Ui.Column(gap: 28,
                Ui.Group(Ui.Picture(null).Stretched().As(out popup.bannerImage)).Sized(992, 558).Masked(cornerRadius: 32),
                Theme.PrimaryButton("Promotion_Open", popup.OnOpen, 440).Pulsing())));

    private Image bannerImage = null!;
    private string targetStoreURL = "";
    private CrossPromotionType callerType;

    /// <summary>Queues the banner behind the popup that is open.</summary>
    public static void Show(CrossPromotionType place) => PopupManager.Instance
        .ShowPopup<AM_CrossPromotionPopup>(PopupLibrary.Instance.CrossPromotionPopup, showAfterActiveIsClosed: true)
        .SetValueFromWhere(place);

    /// <summary>
    /// The place only selects the event name in OnOpen. Without this call it keeps the enum's zero
    /// value, LobbyIcon, and clicks count for that place.
    /// </summary>
    public void SetValueFromWhere(CrossPromotionType type) => callerType = type;

    public void OnOpen()
    {
        AppEventForAppsFlyer.SendCrossPromotionEvent(callerType switch
        {
            CrossPromotionType.LobbyIcon => "af_LobbyIcon_Popup_Click",
            CrossPromotionType.LifeZero => "af_Life0_Popup_Click",
            CrossPromotionType.FailLobby => "af_FailtoLobby_Popup_Click",
            _ => "CrossPromotion Type Unknown",
        });

        // The link is the server's word, and a store page is a web page.
        if (Uri.TryCreate(targetStoreURL, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            PlatformServices.Links.Open(targetStoreURL);
        // Runs whether or not a link was opened, so a press of the button dismisses the popup even
        // when the address was refused.
        Close();
    }

    protected override void Start()
    {
        var promotion = AM_CrossPromotionBase.Instance;
        bannerImage.Sprite = promotion.GetCrossPromotionImage(AM_CrossPromotionBase.BannerFileName, out targetStoreURL);
        // Missing data is logged but does not close the popup. With an empty address OnOpen opens
        // nothing.
        if (bannerImage.Sprite is null || targetStoreURL.Length == 0)
            Log.Error("Banner image is not ready !!! ");
    }
}

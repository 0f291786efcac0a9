/*
 * Decides once, in Start, whether the lobby icon stays: it asks the promotion for readiness and a
 * picture, then either hides its node or reports an impression. A click reports itself and queues
 * the banner popup for the same place.
 */
namespace Seabrook.Game.Ads;

/// <summary>The promoted app's icon in the lobby.</summary>
public sealed class AM_CrossPromotionIcon : Behaviour
{
    public static readonly Template Template = Template.Of<AM_CrossPromotionIcon>(icon =>
        LobbyIcon.Create(Ui.Picture(null, 100).As(out icon.iconImage), LobbyIcon.Caption("Promotion_Button"), OnClick));

    private Image iconImage = null!;

    protected override void Start()
    {
        var promotion = AM_CrossPromotionBase.Instance;
        var isNewcomer = DataManager.UserInfo.is_new && DataManager.IsFirstLobbyOnThisSession;
        if (!isNewcomer && promotion.IsReady(CrossPromotionType.LobbyIcon))
            iconImage.Sprite = promotion.GetCrossPromotionImage(AM_CrossPromotionBase.IconFileName, out _);

        // No picture stands for three cases: a newcomer, a place that is not ready, or no image
        // returned.
        if (iconImage.Sprite is null)
            Node.IsActive = false;
        else
            AppEventForAppsFlyer.SendCrossPromotionEvent("af_LobbyIcon_Impression");
    }

    private static void OnClick()
    {
        AppEventForAppsFlyer.SendCrossPromotionEvent("af_LobbyIcon_Popup");
        AM_CrossPromotionPopup.Show(CrossPromotionType.LobbyIcon);
    }
}

/*
 * Turns the server's data into promotion state, by requesting both pictures with the flag that
 * belongs to each and adding the places that are on.
 */
namespace Seabrook.Game.Ads;

/// <summary>This game's promotion: a banner, an icon and three places.</summary>
public sealed class CrossPromotionForLagooniaLife : AM_CrossPromotionBase
{
    protected override void ParseResponseData(CrosspromotionData data)
    {
        Log.Info("ParseResponseData : virtual function call");
        // Both pictures are requested whatever the switches say: the lobby icon needs the icon
        // flag, the other two places the banner flag.
        DownloadImage(data.banner_image, BannerFileName, CrossPromotionCondition.CP_BannerImageReady);
        DownloadImage(data.icon_image, IconFileName, CrossPromotionCondition.CP_IconImageReady);
        if (data.show_lobby_icon_on == 1)
            conditionManager.AddCondition(CrossPromotionType.LobbyIcon);
        if (data.show_life_zero_on == 1)
            conditionManager.AddCondition(CrossPromotionType.LifeZero);
        if (data.show_fail_lobby_on == 1)
            conditionManager.AddCondition(CrossPromotionType.FailLobby);
    }
}

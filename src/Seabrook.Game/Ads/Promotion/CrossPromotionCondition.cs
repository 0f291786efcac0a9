namespace Seabrook.Game.Ads;

/// <summary>What has fallen into place for the promotion in this run, and what each place needs of it.</summary>
[Flags]
public enum CrossPromotionCondition
{
    None = 0,
    IsInitialized = 1,
    LobbyIcon_On = 2,
    LifeZero_On = 4,
    FailLobby_On = 8,
    CP_IconImageReady = 16,
    CP_BannerImageReady = 32,
    ShowLobbyIcon = IsInitialized | LobbyIcon_On | CP_IconImageReady,
    ShowLifeZero = IsInitialized | LifeZero_On | CP_BannerImageReady,
    ShowFailLobby = IsInitialized | FailLobby_On | CP_BannerImageReady,
}

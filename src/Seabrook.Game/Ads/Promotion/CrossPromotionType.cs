namespace Seabrook.Game.Ads;

/// <summary>The places where another app of the studio can be promoted.</summary>
public enum CrossPromotionType
{
    LobbyIcon,
    LifeZero,
    FailLobby,
}

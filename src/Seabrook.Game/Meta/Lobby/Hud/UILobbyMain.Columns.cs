namespace Seabrook.Game.Meta;

// The two side columns, from the top down. A button that hides itself gives up its place.
public sealed partial class UILobbyMain
{
    /// <summary>What is for sale.</summary>
    private Node[] LeftColumn() =>
    [
        UISaleIcon.Template.Build().As(out saleButton),
        UILobbyBtnSpecialOffer.Template.Build(),
        LobbyStaterPackButton.Template.Build(),
        UILobbyBtnBlackFriday.Template.Build(),
        UILobbyBtnPiggyBank.Template.Build(),
        AM_CrossPromotionIcon.Template.Build(),
    ];

    /// <summary>What is going on.</summary>
    private Node[] RightColumn(LobbyScene lobby) =>
    [
        UILeagueButton.Template.Build().As(out leagueButton),
        LobbyIcon.Create("icon_ticket", "Lobby_Event", lobby.OnOpenPeriodEpisodes, Hue.Coral).As(out periodeEpsodeButton),
        UILobbyBtnDailyRewardAD.Template.Build(),
    ];
}

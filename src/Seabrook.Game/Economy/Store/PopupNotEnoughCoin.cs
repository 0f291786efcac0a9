namespace Seabrook.Game.Economy;

/// <summary>Sends a player who is short of coins, or of the event's tickets, off to earn them in a level.</summary>
public sealed class PopupNotEnoughCoin : DefaultPopup
{
    public static readonly Template Template = Of("Not_Enough_Coin", "icon_coins_2");

    public static readonly Template TicketTemplate = Of("Not_Enough_Tickets", "icon_ticket");

    private static Template Of(string terms, string picture) => Template.Of<PopupNotEnoughCoin>(popup =>
        Theme.Dialog(title: terms + "_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase(picture, 260),
                Theme.Body(terms + "_Text"),
                Theme.PrimaryButton("Common_Play", popup.OnPlayButton))));

    public void OnPlayButton()
    {
        SetPopupClosedAction(() => World.Current.Objects.Find<LobbyScene>()?.OnLevelStart());
        Close();
    }
}
